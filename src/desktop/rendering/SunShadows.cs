using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// The sun's depth map. Still scenery is drawn into a map of its own only when the box moves on or the sun moves; each
/// frame copies it and adds what moves. With nothing moving in view, the still map is used as it is.
/// </summary>
public sealed class SunShadows(GL gl) : IDisposable
{
    private readonly DepthMap still = new(gl);
    private readonly DepthMap moving = new(gl);
    private readonly DepthMap far = new(gl);
    private ShadowFit cachedFarFit;
    private int cachedFarVersion = -1;
    private ShadowFit cachedFit;
    private Vector3 cachedSun;
    private int cachedSceneryVersion = -1;

    /// <summary>How much larger the far map is than the near one, each way.</summary>
    public const float FarScale = 3;

    public ShadowFit Fit { get; private set; }

    /// <summary>Where the far map lies, which holds only still casters beyond the near one.</summary>
    public ShadowFit FarFit { get; private set; }

    public uint FarTexture => far.Texture;
    public int Size { get; private set; }

    /// <summary>The map to sample this frame.</summary>
    public uint Texture { get; private set; }

    /// <summary>Chooses this frame's box. True when the still map must be drawn anew (it is then bound).</summary>
    public bool BeginStill(Vector3 eye, Vector3 forward, Vector3 toSun, int size, int sceneryVersion)
    {
        Fit = cachedSceneryVersion < 0 ? ShadowFit.Around(eye, forward, toSun) : cachedFit.Following(eye, forward, toSun);
        bool isStale = size != Size || Fit != cachedFit || toSun != cachedSun || sceneryVersion != cachedSceneryVersion;
        Size = size;
        Texture = still.Texture;
        if (!isStale)
            return false;

        (cachedFit, cachedSun, cachedSceneryVersion) = (Fit, toSun, sceneryVersion);
        still.Begin(size);
        return true;
    }

    /// <summary>Chooses the far map's box. True when it must be drawn anew (it is then bound).</summary>
    public bool BeginFar(Vector3 eye, Vector3 forward, Vector3 toSun, int size, int sceneryVersion)
    {
        FarFit = ShadowFit.Around(eye, forward, toSun, FarScale);
        if (FarFit == cachedFarFit && sceneryVersion == cachedFarVersion && size == far.Size)
            return false;

        (cachedFarFit, cachedFarVersion) = (FarFit, sceneryVersion);
        far.Begin(size);
        return true;
    }

    /// <summary>Copies the still map into the moving one and binds that, for the casters that move.</summary>
    public void BeginMoving()
    {
        moving.Begin(Size, clear: false);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, moving.Framebuffer);
        Texture = moving.Texture;
    }

    /// <summary>Makes the still map be drawn again next frame, as after a scene change.</summary>
    public void Forget() => (cachedSceneryVersion, cachedFarVersion) = (-1, -1);

    public void Dispose()
    {
        still.Dispose();
        moving.Dispose();
        far.Dispose();
    }

    private sealed class DepthMap(GL gl) : IDisposable
    {
        public int Size { get; private set; }

        public uint Framebuffer { get; private set; }
        public uint Texture { get; private set; }

        public unsafe void Begin(int wanted, bool clear = true)
        {
            if (wanted != Size)
            {
                Dispose();
                Size = wanted;
                Texture = gl.GenTexture();
                gl.BindTexture(TextureTarget.Texture2D, Texture);
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)Size, (uint)Size, 0,
                    PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
                // Compared as they are read, so that one filtered read blends four texels' answers.
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
                Framebuffer = gl.GenFramebuffer();
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
                gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
                gl.DrawBuffer(DrawBufferMode.None);
                gl.ReadBuffer(ReadBufferMode.None);
            }

            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.Viewport(0, 0, (uint)Size, (uint)Size);
            if (clear)
            {
                gl.DepthMask(true);
                gl.ClearDepth(1);
                gl.Clear(ClearBufferMask.DepthBufferBit);
            }
        }

        public void Dispose()
        {
            if (Framebuffer == 0)
                return;

            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(Texture);
            (Framebuffer, Texture, Size) = (0, 0, 0);
        }
    }
}
