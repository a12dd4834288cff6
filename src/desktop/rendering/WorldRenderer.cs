using Silk.NET.OpenGL;
using SkiaSharp;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Draws the 3D world as the main camera sees it, and every camera picture, on the current OpenGL context. The
/// interface is drawn over it afterwards through Skia, which shares the context.
/// </summary>
/// <remarks>
/// It needs an OpenGL 3.3 core context and nothing of the window's framebuffer but colour: the world is drawn into
/// a target of its own, multisampled as <see cref="RenderQuality.Multisamples"/> asks, and copied out at the end.
/// It leaves OpenGL's state as it likes, except the framebuffer binding and viewport that it was given, so the host
/// resets Skia's context before the interface. The first frame of a scene compiles shaders and merges scenery.
/// </remarks>
public sealed class WorldRenderer : IDisposable
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly SurfacePrograms programs;
    private readonly SceneryCache scenery;
    private readonly SunShadows shadows;
    private readonly ViewDrawing views;
    private readonly FrameTarget frame;
    private readonly ScreenPass screen;
    private readonly CameraPictures pictures;
    private readonly SceneTurnover turnover = new();
    private readonly int[] hostViewport = new int[4];

    public WorldRenderer(GL gl, GRContext skia)
    {
        this.gl = gl;
        textures = new TextureCache(gl);
        meshes = new MeshCache(gl);
        programs = new SurfacePrograms(gl);
        scenery = new SceneryCache(gl);
        shadows = new SunShadows(gl);
        views = new ViewDrawing(gl, programs, textures, meshes, scenery, shadows, Statistics);
        frame = new FrameTarget(gl);
        screen = new ScreenPass(gl);
        pictures = new CameraPictures(gl, skia);
    }

    // Metres that the camera can't move in one frame unless it was cut to another view.
    private const float CutMetres = 25;

    private Vector3 lastEye = new(float.MaxValue);

    /// <summary>What the last frame cost.</summary>
    public FrameStatistics Statistics { get; } = new();

    /// <summary>Draws into the framebuffer that is bound, at this size in pixels.</summary>
    /// <param name="complete">Waits for all the detail in view, as a picture to keep must: otherwise what is still
    /// being made shows at its next level for a frame or two.</param>
    public void Draw(int width, int height, bool complete = false)
    {
        // A minimised window has no pixels to draw.
        if (width <= 0 || height <= 0)
            return;

        gl.GetInteger(GetPName.DrawFramebufferBinding, out int host);
        gl.GetInteger(GetPName.Viewport, hostViewport);
        Statistics.Clear();
        TakeOverState();
        bool sceneryChanged = scenery.Refresh();
        if (Camera.Main is { } eye)
        {
            // A new scene or a cut leaves no frames in which to bring the detail in unseen.
            Vector3 at = eye.Owner.Position;
            bool cut = Vector3.Distance(at, lastEye) > CutMetres;
            scenery.Stream(at, complete || sceneryChanged || cut);
            lastEye = at;
        }

        foreach (Camera camera in Roster<Camera>.All)
        {
            if (camera.Target is { } picture && (picture.IsLive || picture.IsStale))
            {
                FrameTarget target = pictures.TargetFor(picture);
                views.Draw(camera, target, picture.Width, picture.Height, samples: 0, withShadows: false);
                target.Resolve(withDepth: false);
                pictures.Publish(picture);
            }
        }

        Camera? main = Camera.Main;
        if (main is null)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)host);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else
        {
            EffectProfile? effects = ScreenPass.Running();
            // Effects read the picture texel by texel, so only a plain copy may stretch a smaller one.
            float scale = effects is null ? RenderQuality.RenderScale : 1;
            int drawnWidth = Math.Max(1, (int)MathF.Round(width * scale));
            int drawnHeight = Math.Max(1, (int)MathF.Round(height * scale));
            Matrix4x4 viewProjection = views.Draw(main, frame, drawnWidth, drawnHeight, RenderQuality.Multisamples, withShadows: true);
            frame.Resolve(ScreenPass.NeedsDepth(effects));
            screen.Present(frame, (uint)host, width, height, effects, main, viewProjection, new Vector2(main.NearClip, main.FarClip));
        }

        meshes.EndFrame();
        textures.EndFrame();
        if (turnover.HasSettled())
            LetGoOfTheLastScene();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)host);
        gl.Viewport(hostViewport[0], hostViewport[1], (uint)hostViewport[2], (uint)hostViewport[3]);
    }

    /// <summary>
    /// Does now part of what the first frame of a scene would stall on: links the shaders and merges the still
    /// scenery. For a host to call behind its loading bar once a scene is built. Drivers finish compiling at the
    /// first draw, so a host that can also draw one frame there, unseen, saves the rest of the stall.
    /// </summary>
    public void Prepare()
    {
        TakeOverState();
        scenery.Refresh();
        // The main camera's pass reads the sun's maps as the settings say.
        ShadowReading reading = ShadowReadings.For(true, !RenderQuality.HardShadowsOnly, RenderQuality.ShadowCascades > 0);
        foreach (Surface surface in Enum.GetValues<Surface>())
        {
            foreach (bool isInstanced in (bool[])[false, true])
            {
                programs.For(surface, isSkinned: false, isInstanced, isShadowPass: false, isCutOut: false, reading);
                programs.For(surface, isSkinned: false, isInstanced, isShadowPass: true, isCutOut: false);
            }
        }

        programs.For(Surface.Figure, isSkinned: true, isInstanced: false, isShadowPass: false, isCutOut: false, reading);
        programs.For(Surface.Figure, isSkinned: true, isInstanced: false, isShadowPass: true, isCutOut: false);
    }

    /// <summary>The uploads that only the scene before this one drew, and the memory that they and its build held.</summary>
    private void LetGoOfTheLastScene()
    {
        meshes.LetGoOfUnused(SceneTurnover.SettlingFrames);
        textures.LetGoOfUnused(SceneTurnover.SettlingFrames);
        pictures.LetGoOfGoneScenes();
        gl.Finish();

        // The uploads held the last scene's meshes, which the collection at the change of scene had to keep.
        // An aggressive collection also hands the freed pages back to the system: some 40–70 ms, between scenes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Frames.DriverHeap.GiveBackFreed();
    }

    public void Dispose()
    {
        pictures.Dispose();
        screen.Dispose();
        frame.Dispose();
        views.Dispose();
        shadows.Dispose();
        scenery.Dispose();
        programs.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    // Skia shares the context and leaves its own state behind: samplers that override a texture's filtering,
    // scissors, stencils, write masks and unpacking rules. Everything the world relies on is set here.
    private void TakeOverState()
    {
        for (uint unit = 0; unit < 4; unit++)
            gl.BindSampler(unit, 0);

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
