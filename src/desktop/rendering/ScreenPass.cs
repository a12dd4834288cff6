using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Puts the drawn view on the screen, through the scene's screen effects when it has any running: bloom, ambient
/// occlusion, depth of field, motion blur and vignette. Without effects it is a plain copy.
/// </summary>
public sealed unsafe class ScreenPass(GL gl) : IDisposable
{
    // The soft copy is a quarter of the size each way: blur for bloom and the background, at a sixteenth of the pixels.
    private const int Shrink = 4;

    private readonly EffectProfile noEffects = new()
    {
        Bloom = null,
        AmbientOcclusion = null,
        DepthOfField = null,
        MotionBlur = null,
        Vignette = null,
    };

    private readonly uint emptyArray = gl.GenVertexArray();
    private ShaderProgram? shrink;
    private ShaderProgram? screen;
    private uint softFramebuffer;
    private uint softTexture;
    private (int Width, int Height) softSize;
    private readonly PreviousView previousView = new();

    /// <summary>The effects that this frame will apply, or null for a plain copy.</summary>
    public static EffectProfile? Running()
    {
        ScreenEffects? effects = ScreenEffects.Current;
        if (!RenderQuality.AllowsScreenEffects || effects is null || !effects.Enabled || effects.Profile is not { } profile)
            return null;

        bool any = profile.Bloom?.IsOn == true || profile.AmbientOcclusion?.IsOn == true || profile.DepthOfField?.IsOn == true
            || profile.MotionBlur?.IsOn == true || profile.Vignette?.IsOn == true;
        return any ? profile : null;
    }

    public static bool NeedsDepth(EffectProfile? profile) =>
        profile is not null && (profile.AmbientOcclusion?.IsOn == true || profile.DepthOfField?.IsOn == true || profile.MotionBlur?.IsOn == true);

    /// <param name="camera">Whose view this is: a frame of another camera says nothing of how pixels moved.</param>
    /// <param name="viewProjection">This frame's, with depth for OpenGL, to find how far each pixel moved.</param>
    /// <summary>Nearest for a copy pixel for pixel; smooth for a picture drawn smaller than the window.</summary>
    private static BlitFramebufferFilter Stretch(FrameTarget source, int width) =>
        source.Width == width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;

    public void Present(
        FrameTarget source, uint framebuffer, int width, int height, EffectProfile? profile, Camera camera,
        in Matrix4x4 viewProjection, Vector2 clip)
    {
        bool follows = previousView.Advance(camera, GameTime.Frame, viewProjection, out Matrix4x4 previous);

        // A copy can't be blitted into a multisampled window, so there it is drawn, with every effect off.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.GetInteger(GetPName.SampleBuffers, out int windowSamples);
        if (profile is null && windowSamples > 0)
            profile = noEffects;

        if (profile is null)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.ResolvedFramebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, Stretch(source, width));
            return;
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyArray);
        MakeSoft(source);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        screen ??= new ShaderProgram(gl, "screen.vert", "screen.frag");
        screen.Use();
        Bind(0, source.Colour, screen["uColour"]);
        Bind(1, softTexture, screen["uSoft"]);
        Bind(2, source.Depth, screen["uDepth"]);
        gl.Uniform2(screen["uTexel"], 1f / source.Width, 1f / source.Height);
        gl.Uniform2(screen["uClip"], clip.X, clip.Y);
        gl.Uniform1(screen["uDepthShare"], ViewDrawing.WorldDepthShare);

        Matrix4x4.Invert(viewProjection, out Matrix4x4 toWorld);
        gl.UniformMatrix4(screen["uToWorld"], 1, false, (float*)&toWorld);
        gl.UniformMatrix4(screen["uPrevious"], 1, false, (float*)&previous);

        gl.Uniform1(screen["uBloom"], profile.Bloom is { IsOn: true } bloom ? bloom.Intensity : 0);
        gl.Uniform1(screen["uOcclusion"], profile.AmbientOcclusion is { IsOn: true } occlusion ? occlusion.Intensity : 0);
        gl.Uniform1(screen["uVignette"], profile.Vignette is { IsOn: true } vignette ? vignette.Intensity : 0);
        gl.Uniform1(screen["uShutter"], follows && profile.MotionBlur is { IsOn: true } blur ? blur.ShutterAngle / 360 : 0);
        if (profile.DepthOfField is { IsOn: true } focus)
            gl.Uniform2(screen["uFocus"], focus.FocusDistance, 1 / MathF.Max(focus.Aperture, 0.5f));
        else
            gl.Uniform2(screen["uFocus"], 0f, 0f);

        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(emptyArray);
        shrink?.Dispose();
        screen?.Dispose();
        FreeSoft();
    }

    private void Bind(int unit, uint texture, int location)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Uniform1(location, unit);
    }

    // A blurred quarter-size copy, from which bloom and the softened background are both taken.
    private void MakeSoft(FrameTarget source)
    {
        (int Width, int Height) wanted = (Math.Max(1, source.Width / Shrink), Math.Max(1, source.Height / Shrink));
        if (wanted != softSize)
        {
            FreeSoft();
            softSize = wanted;
            softTexture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, softTexture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)wanted.Width, (uint)wanted.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            softFramebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, softFramebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, softTexture, 0);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, softFramebuffer);
        gl.Viewport(0, 0, (uint)softSize.Width, (uint)softSize.Height);
        shrink ??= new ShaderProgram(gl, "screen.vert", "shrink.frag");
        shrink.Use();
        Bind(0, source.Colour, shrink["uColour"]);
        gl.Uniform2(shrink["uTexel"], 1f / source.Width, 1f / source.Height);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void FreeSoft()
    {
        if (softFramebuffer == 0)
            return;

        gl.DeleteFramebuffer(softFramebuffer);
        gl.DeleteTexture(softTexture);
        (softFramebuffer, softTexture, softSize) = (0, 0, (0, 0));
    }
}
