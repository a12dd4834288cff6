using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// The sun's depth map. Still scenery is drawn into a map of its own only when the box moves on or the sun moves; each
/// frame copies it and adds what moves. With nothing moving in view, the still map is used as it is. When the box
/// steps on, the next still map is drawn a share at a time over a few frames while the last one is still used, since
/// a woodland's casters all at once would make one frame in a second or two twice as long as the rest.
/// </summary>
public sealed class SunShadows(GL gl) : IDisposable
{
    /// <summary>Frames over which a still map that follows the camera is drawn.</summary>
    public const int StillSlices = 6;

    private readonly DepthMap moving = new(gl);
    private readonly DepthMap far = new(gl);
    private DepthMap still = new(gl);
    private DepthMap next = new(gl);
    private ShadowFit cachedFarFit;
    private int cachedFarVersion = -1;
    private ShadowFit cachedFit;
    private Vector3 cachedSun;
    private int cachedSceneryVersion = -1;
    private int drawingVersion;
    private int slice = -1;

    /// <summary>How much larger the far map is than the near one, each way.</summary>
    public const float FarScale = 3;

    /// <summary>Where the map sampled this frame lies.</summary>
    public ShadowFit Fit { get; private set; }

    /// <summary>Where the still map being drawn lies: <see cref="Fit"/>, or the next box while it is drawn.</summary>
    public ShadowFit DrawingFit { get; private set; }

    /// <summary>Where the far map lies, which holds only still casters beyond the near one.</summary>
    public ShadowFit FarFit { get; private set; }

    public uint FarTexture => far.Texture;
    public int Size { get; private set; }

    /// <summary>The map to sample this frame.</summary>
    public uint Texture { get; private set; }

    /// <summary>
    /// Chooses this frame's box, and what of a still map to draw: nothing, the whole of one where there is none to
    /// use, or a share of the next. The map to draw into is then bound; call <see cref="EndStill"/> after drawing.
    /// </summary>
    public StillShadowWork BeginStill(Vector3 eye, Vector3 forward, Vector3 toSun, int size, int sceneryVersion)
    {
        bool hasNone = cachedSceneryVersion < 0 || size != Size || toSun != cachedSun;
        ShadowFit wanted = hasNone ? ShadowFit.Around(eye, forward, toSun) : cachedFit.Following(eye, forward, toSun);
        Size = size;
        if (hasNone)
        {
            (cachedFit, cachedSun, cachedSceneryVersion, slice) = (wanted, toSun, sceneryVersion, -1);
            (Fit, DrawingFit, Texture) = (wanted, wanted, still.Texture);
            still.Begin(size);
            return StillShadowWork.Whole;
        }

        (Fit, Texture) = (cachedFit, still.Texture);
        // Changed scenery starts the next map again, as what was gathered for it may be gone.
        if (slice < 0 || sceneryVersion != drawingVersion)
        {
            if (slice < 0 && wanted == cachedFit && sceneryVersion == cachedSceneryVersion)
                return StillShadowWork.None;

            (DrawingFit, drawingVersion, slice) = (slice < 0 ? wanted : DrawingFit, sceneryVersion, 0);
        }

        next.Begin(size, clear: slice == 0);
        return new StillShadowWork(slice, StillSlices);
    }

    /// <summary>Binds the next still map again, to draw this frame's share after something else.</summary>
    public void ContinueStill() => next.Begin(Size, clear: false);

    /// <summary>Ends this frame's drawing of a still map; once the next one is whole it takes the last one's place.</summary>
    public void EndStill()
    {
        if (slice < 0 || ++slice < StillSlices)
            return;

        (still, next) = (next, still);
        (cachedFit, cachedSceneryVersion, slice) = (DrawingFit, drawingVersion, -1);
        (Fit, Texture) = (cachedFit, still.Texture);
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
    public void Forget() => (cachedSceneryVersion, cachedFarVersion, slice) = (-1, -1, -1);

    public void Dispose()
    {
        still.Dispose();
        next.Dispose();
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

/// <summary>What of a still shadow map to draw this frame: share <see cref="Slice"/> of <see cref="Slices"/>.</summary>
public readonly record struct StillShadowWork(int Slice, int Slices)
{
    public static readonly StillShadowWork None = new(0, 0);
    public static readonly StillShadowWork Whole = new(0, 1);

    public bool Draws => Slices > 0;

    public bool Starts => Draws && Slice == 0;
}
