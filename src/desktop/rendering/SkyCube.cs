using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// The backdrop painted once into the six faces of a cube round the camera, and read back as the sky of every
/// frame after. The backdrop lies at infinity, so the cube is true from anywhere; the clouds and wisps stand still
/// in it. It is painted again when the sky's colours, the sun or the backdrop change.
/// </summary>
public sealed unsafe class SkyCube(GL gl, BackdropPainter painter) : IDisposable
{
    /// <summary>Texels along a face's side: about as fine as the screen's own pixels across a quarter turn.</summary>
    private const int FaceSize = 1024;

    // Each face's forward, right and up, so that a face's pixels lie where the cube's sampling looks for them.
    private static readonly (Vector3 Forward, Vector3 Right, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY),
    ];

    private readonly uint emptyArray = gl.GenVertexArray();
    private uint texture;
    private uint framebuffer;
    private ShaderProgram? reader;
    private SkyState painted;

    /// <summary>Paints the cube if the sky has changed since. Call it before a view's target is bound.</summary>
    public void Refresh(in ViewUniforms view)
    {
        SkyState now = SkyState.Now();
        if (texture != 0 && now == painted)
            return;

        painted = now;
        if (texture == 0)
            Make();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, FaceSize, FaceSize);
        Matrix4x4 projection = DepthRemap.ForGl(Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 1, 1000));
        for (int face = 0; face < Faces.Length; face++)
        {
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.TextureCubeMapPositiveX + face, texture, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            Matrix4x4 turn = Turn(Faces[face]);
            // Serials below zero never meet those of the views.
            ViewUniforms uniforms = view with { Serial = -(view.Serial * 8 + face + 1), ViewProjection = Placed(turn, view.Eye) * projection };
            painter.Paint(uniforms, turn * projection);
        }
    }

    /// <summary>Fills the pixels that nothing nearer has covered with the cube, as the painter would have.</summary>
    public void Paint(in ViewUniforms view, in Matrix4x4 rotationProjection)
    {
        reader ??= new ShaderProgram(gl, "sky.vert", "skycube.frag");
        reader.Use();
        view.Apply(gl, reader);
        Matrix4x4.Invert(rotationProjection, out Matrix4x4 toWorld);
        gl.UniformMatrix4(reader["uToWorld"], 1, false, (float*)&toWorld);
        gl.Uniform1(reader["uSky"], 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.TextureCubeMap, texture);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(emptyArray);
        reader?.Dispose();
        if (texture == 0)
            return;

        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Make()
    {
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.TextureCubeMap, texture);
        for (int face = 0; face < Faces.Length; face++)
        {
            gl.TexImage2D(TextureTarget.TextureCubeMapPositiveX + face, 0, InternalFormat.Rgba8, FaceSize, FaceSize, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureWrapR, (int)TextureWrapMode.ClampToEdge);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        framebuffer = gl.GenFramebuffer();
    }

    // From the world to a face's view, turned only: rows are the world's axes in the face's terms.
    private static Matrix4x4 Turn((Vector3 Forward, Vector3 Right, Vector3 Up) face) => new(
        face.Right.X, face.Up.X, face.Forward.X, 0,
        face.Right.Y, face.Up.Y, face.Forward.Y, 0,
        face.Right.Z, face.Up.Z, face.Forward.Z, 0,
        0, 0, 0, 1);

    private static Matrix4x4 Placed(in Matrix4x4 turn, Vector3 eye) => Matrix4x4.CreateTranslation(-eye) * turn;

    /// <summary>Everything the painted sky depends on.</summary>
    private readonly record struct SkyState(Atmosphere Air, Backdrop? Backdrop, Vector3 ToSun, Colour Zenith, Colour Middle,
        Colour Horizon, Colour Fog, Colour Haze)
    {
        public static SkyState Now()
        {
            Atmosphere air = Atmosphere.Current;
            return new SkyState(air, Backdrop.Current, air.ToSun, air.Zenith, air.MiddleSky, air.Horizon, air.Fog, air.SunHaze);
        }
    }
}
