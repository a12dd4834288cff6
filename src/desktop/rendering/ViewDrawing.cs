using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// Draws what one camera sees into a target: the sun's shadows, the world near to far, the far land, the backdrop in
/// the pixels left over, then specks and whatever is blended.
/// </summary>
public sealed class ViewDrawing : IDisposable
{
    /// <summary>The share of the depth range that the world takes; the far land lies beyond it, always behind.</summary>
    public const float WorldDepthShare = 0.9f;
    private const float FarLandReach = 8;

    private readonly GL gl;
    private readonly SceneryCache scenery;
    private readonly SunShadows shadows;
    private readonly WorldPass world;
    private readonly WorldPass farLand;
    private readonly WorldPass casters;
    private readonly WorldPass stillCasters;
    private readonly BackdropPainter backdrop;
    private readonly SkyCube skyCube;
    private readonly ParticleBatch particles;
    private readonly FrameStatistics statistics;
    private int serial;

    public ViewDrawing(
        GL gl, SurfacePrograms programs, TextureCache textures, MeshCache meshes, SceneryCache scenery, SunShadows shadows,
        FrameStatistics statistics)
    {
        this.gl = gl;
        this.scenery = scenery;
        this.shadows = shadows;
        this.statistics = statistics;
        world = new WorldPass(gl, programs, textures, meshes, statistics);
        farLand = new WorldPass(gl, programs, textures, meshes, statistics);
        casters = new WorldPass(gl, programs, textures, meshes, statistics);
        stillCasters = new WorldPass(gl, programs, textures, meshes, statistics);
        backdrop = new BackdropPainter(gl, textures, meshes);
        skyCube = new SkyCube(gl, backdrop);
        particles = new ParticleBatch(gl, textures);
    }

    /// <summary>Shadow map sizes for each setting, in texels a side.</summary>
    public static int ShadowMapSize(ShadowResolution resolution) => resolution switch
    {
        ShadowResolution.Low => 1024,
        ShadowResolution.Medium => 2048,
        _ => 3072,
    };

    /// <returns>The view-projection that it drew with, with depth for OpenGL.</returns>
    public Matrix4x4 Draw(Camera camera, FrameTarget target, int width, int height, int samples, bool withShadows)
    {
        Vector3 eye = camera.Owner.Position;
        Vector3 forward = camera.Owner.Forward;
        Vector3 up = camera.Owner.Up;
        float aspect = (float)width / Math.Max(height, 1);
        float fieldOfView = camera.FieldOfView * Angles.ToRadians;
        Matrix4x4 view = Matrix4x4.CreateLookToLeftHanded(eye, forward, up);
        Matrix4x4 projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, aspect, camera.NearClip, camera.FarClip);
        Frustum frustum = new(view * projection);
        Atmosphere air = Atmosphere.Current;

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);

        bool hasShadows = withShadows;
        if (hasShadows)
            DrawShadows(camera, eye, forward, air.ToSun);

        ViewUniforms uniforms = new()
        {
            Serial = ++serial,
            ViewProjection = view * DepthRemap.ForGl(projection),
            SunProjection = shadows.Fit.View * DepthRemap.ForGl(shadows.Fit.Projection),
            FarSunProjection = shadows.FarFit.View * DepthRemap.ForGl(shadows.FarFit.Projection),
            HasFarShadows = hasShadows && RenderQuality.ShadowCascades > 0,
            Eye = eye,
            Right = camera.Owner.Right,
            Up = up,
            Closing = scenery.FarLand.Count > 0 ? new Vector2(1e6f, 2e6f) : new Vector2(camera.FarClip * 0.62f, camera.FarClip),
            ShadowSize = hasShadows ? shadows.Size : 0,
            SoftShadows = !RenderQuality.HardShadowsOnly,
            Coverage = samples > 0,
        };

        bool keepsSky = camera.Background is null && RenderQuality.KeepsSkyStill;
        if (keepsSky)
            skyCube.Refresh(uniforms);

        target.Begin(width, height, samples);
        Colour clear = camera.Background ?? air.Fog;
        gl.ClearColor(clear.R, clear.G, clear.B, clear.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, hasShadows ? shadows.Texture : 0);
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, uniforms.HasFarShadows ? shadows.FarTexture : 0);

        gl.DepthRange(0, WorldDepthShare);
        world.Clear();
        world.CollectChunks(scenery.Still, camera.Sees, eye, frustum, 1, castersOnly: false);
        world.CollectModels(camera.Sees, eye, frustum, castersOnly: false);
        world.DrawOpaque(uniforms, isShadowPass: false);

        if (camera.Background is null)
        {
            DrawFarLand(camera, view, fieldOfView, aspect, uniforms);
            gl.DepthRange(0, 1);
            Matrix4x4 turn = view with { M41 = 0, M42 = 0, M43 = 0 };
            if (keepsSky)
            {
                skyCube.Paint(uniforms, turn * DepthRemap.ForGl(projection));
                statistics.Triangles++;
                statistics.DrawCalls++;
            }
            else
            {
                backdrop.Paint(uniforms, turn * DepthRemap.ForGl(projection));
                statistics.Triangles += backdrop.Triangles;
                statistics.DrawCalls += backdrop.DrawCalls;
            }
        }

        gl.DepthRange(0, WorldDepthShare);
        particles.Draw(uniforms, camera.Sees);
        statistics.Triangles += particles.Triangles;
        statistics.DrawCalls += particles.DrawCalls;
        world.DrawBlended(uniforms);
        gl.DepthRange(0, 1);
        return uniforms.ViewProjection;
    }

    public void Dispose()
    {
        skyCube.Dispose();
        backdrop.Dispose();
        particles.Dispose();
    }

    private void DrawShadows(Camera camera, Vector3 eye, Vector3 forward, Vector3 toSun)
    {
        int size = ShadowMapSize(RenderQuality.ShadowResolution);
        gl.DepthRange(0, 1);
        StillShadowWork work = shadows.BeginStill(eye, forward, toSun, size, scenery.Version);

        // A share that leaves the next map unfinished is drawn after the moving casters: copying the still map for
        // them waits for every pixel handed over before it, and a share of a wood's casters has many. The last
        // share goes first, since it changes the map that the moving casters are drawn over.
        bool shareFirst = work.Draws && work.Slice == work.Slices - 1;
        if (shareFirst)
            DrawStillShadows(work, eye);

        ShadowFit fit = shadows.Fit;
        Frustum sunFrustum = new(fit.ViewProjection);
        ViewUniforms uniforms = SunUniforms(fit, eye);

        if (RenderQuality.ShadowCascades > 0)
            DrawFarShadows(eye, forward, toSun, size, uniforms);

        casters.Clear();
        casters.CollectModels(camera.Sees, eye, sunFrustum, castersOnly: true);
        if (!casters.IsEmpty)
        {
            shadows.BeginMoving();
            casters.DrawOpaque(uniforms, isShadowPass: true);
        }

        if (work.Draws && !shareFirst)
        {
            shadows.ContinueStill();
            DrawStillShadows(work, eye);
        }
    }

    /// <summary>Draws the whole still map, or this frame's share of the next one.</summary>
    private void DrawStillShadows(StillShadowWork work, Vector3 eye)
    {
        statistics.RedrewStillShadows = true;
        if (work.Starts)
        {
            // Shadows change detail sooner than what casts them: nobody counts the leaves in a shadow.
            stillCasters.Clear();
            stillCasters.CollectChunks(scenery.Still, Layer.All, eye, new Frustum(shadows.DrawingFit.ViewProjection), 0.6f, castersOnly: true);
        }

        stillCasters.DrawCasterSlice(SunUniforms(shadows.DrawingFit, eye), work.Slice, work.Slices);
        shadows.EndStill();
    }

    private ViewUniforms SunUniforms(in ShadowFit fit, Vector3 eye) => new()
    {
        Serial = ++serial,
        ViewProjection = fit.View * DepthRemap.ForGl(fit.Projection),
        SunProjection = Matrix4x4.Identity,
        Eye = eye,
        Right = fit.Right,
        Up = fit.Up,
        Closing = new Vector2(1e6f, 2e6f),
    };

    // The far map changes only when its larger box steps, so it costs nothing in most frames.
    private void DrawFarShadows(Vector3 eye, Vector3 forward, Vector3 toSun, int size, in ViewUniforms near)
    {
        if (!shadows.BeginFar(eye, forward, toSun, size, scenery.Version))
            return;

        ShadowFit fit = shadows.FarFit;
        ViewUniforms uniforms = near with
        {
            Serial = ++serial,
            ViewProjection = fit.View * DepthRemap.ForGl(fit.Projection),
            Right = fit.Right,
            Up = fit.Up,
        };

        statistics.RedrewStillShadows = true;
        casters.Clear();
        casters.CollectChunks(scenery.Still, Layer.All, eye, new Frustum(fit.ViewProjection), 0.3f, castersOnly: true);
        casters.DrawOpaque(uniforms, isShadowPass: true);
    }

    private void DrawFarLand(Camera camera, in Matrix4x4 view, float fieldOfView, float aspect, in ViewUniforms world)
    {
        if (scenery.FarLand.Count == 0)
            return;

        float far = camera.FarClip * FarLandReach;
        Matrix4x4 projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, aspect, camera.FarClip * 0.8f, far);
        ViewUniforms uniforms = world with
        {
            Serial = ++serial,
            ViewProjection = view * DepthRemap.ForGl(projection),
            Closing = new Vector2(far * 0.62f, far),
            ShadowSize = 0,
        };

        gl.DepthRange(WorldDepthShare, 0.99999);
        farLand.Clear();
        // Beyond the clip a tree is a few pixels across, so whatever is in reach is drawn at its coarsest: a tree's
        // middle level there costs three times the triangles and looks the same.
        farLand.CollectChunks(
            scenery.FarLand, camera.Sees, camera.Owner.Position, new Frustum(view * projection), 1, castersOnly: false, atCoarsest: true);
        farLand.DrawOpaque(uniforms, isShadowPass: false);
    }
}
