/*
 * Draws through a real OpenGL context on a hidden window and checks the pixels, the triangle
 * counts and the order in which shadow maps are renewed. Each test calls OpenContext first,
 * because the renderer, the caches and Skia need a current context; it fills the window and
 * context fields that Dispose later takes down. Tests that draw models put them in the shared
 * TestGame's scene and step it with Frames before drawing.
 */
using Canterbrook.Desktop.Rendering;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Ui;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;
using Texture = Canterbrook.Platform.Graphics.Texture;

namespace Canterbrook.Tests.Desktop.Rendering;

/// <summary>
/// Draws a small scene with every surface on every tier in a hidden OpenGL context, which catches shaders that no
/// longer compile and passes that leave OpenGL in error. Skipped where no context can be had.
/// </summary>
public sealed unsafe class DrawingTests : IDisposable
{
    private const int Width = 320;
    private const int Height = 180;

    private readonly TestGame game = new();
    /// <summary>
    /// Both pointers stay null until OpenContext gets that far, so after a skip Dispose can tell
    /// what there is to destroy.
    /// </summary>
    private SDL_Window* window;
    private SDL_GLContextState* context;

    public void Dispose()
    {
        // The context goes before its window, and SDL_Quit comes after both, since it shuts down
        // the library they belong to.
        if (context is not null)
            SDL_GL_DestroyContext(context);

        if (window is not null)
            SDL_DestroyWindow(window);

        SDL_Quit();
        game.Dispose();
    }

    [Fact]
    public void Every_surface_draws_on_every_tier_without_an_error_and_the_sky_shows_above_the_ground_to_the_corners()
    {
        // What the test declares with using is let go when its body ends, while the context is
        // still there, because Dispose runs later. The lookup given to Skia answers 0 for names
        // that start with egl, which marks those functions as missing.
        GL gl = OpenContext();
        using GRContext skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)))!;
        BuildScene();
        using WorldRenderer renderer = new(gl, skia);
        renderer.Prepare();
        foreach (GraphicsTier tier in Enum.GetValues<GraphicsTier>())
        {
            RenderQuality.UseTier(tier);
            // Several frames in a row give passes that lean on the frame before, such as motion
            // blur, one to lean on.
            for (int frame = 0; frame < 3; frame++)
            {
                game.Frames();
                renderer.Draw(Width, Height);
            }

            // OpenGL keeps an error until it is read, so one look here covers all the frames of
            // this tier.
            Assert.Equal(GLEnum.NoError, gl.GetError());
            // The land alone has 12 * 8 * 2 = 192 triangles, so a count of 100 or less means that
            // much of the scene went missing.
            Assert.True(renderer.Statistics.Triangles > 100, $"{tier}: {renderer.Statistics.Triangles} triangles");
            (byte[] sky, byte[] ground) = (PixelAt(gl, Width / 2, Height - 4), PixelAt(gl, Width / 2, 4));
            // ReadPixels counts rows from the bottom, so Height - 4 is near the top edge. The
            // tiers may shade differently, so only the balance of the channels is checked: more
            // blue than red for sky, more green than blue for grass.
            Assert.True(sky[2] > sky[0], $"{tier}: the sky is {sky[0]} {sky[1]} {sky[2]}");
            Assert.True(ground[1] > ground[2], $"{tier}: the grass is {ground[0]} {ground[1]} {ground[2]}");

            // A world drawn smaller than the window must still be stretched across all of it.
            byte[] corner = PixelAt(gl, Width - 1, Height - 1);
            Assert.True(corner[2] > corner[0], $"{tier}: the top right corner is {corner[0]} {corner[1]} {corner[2]}");
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(20)]   // more shares than casters
    public void A_shadow_map_drawn_in_shares_draws_every_caster_exactly_once(int slices)
    {
        GL gl = OpenContext();
        // Casters of very different sizes, as a wood's chunks and a fence's posts are.
        int[] sizes = [400, 2, 2, 90, 2, 600, 2, 2, 30];
        for (int i = 0; i < sizes.Length; i++)
        {
            MeshBuilder mesh = new();
            for (int t = 0; t < sizes[i]; t++)
                mesh.Triangle(Caster(t, 0), Caster(t, 1), Caster(t + 0.5f, 0.5f), Surface.Solid);

            game.Scene.Add("caster " + i, new Vector3(i, 0, 4)).Add(new ModelView
            {
                Model = new Model(new DetailLevel(float.PositiveInfinity, mesh.ToPieces(surface => new Material(surface)))),
            });
        }

        game.Frames();
        using SurfacePrograms programs = new(gl);
        using TextureCache textures = new(gl);
        using MeshCache meshes = new(gl);
        FrameStatistics statistics = new();
        WorldPass pass = new(gl, programs, textures, meshes, statistics);
        // A box reaching 100 m each way from the origin holds every caster, so culling can't lower
        // the count.
        Frustum everything = new(Matrix4x4.CreateOrthographicOffCenterLeftHanded(-100, 100, -100, 100, -100, 100));
        // The models are collected once, and both the whole draw and the slices work from that
        // collection.
        pass.CollectModels(Layer.All, Vector3.Zero, everything, castersOnly: true);
        pass.DrawOpaque(default, isShadowPass: true);
        // Read before Clear sets the counter back, as the figure the slices have to match.
        int whole = statistics.ShadowTriangles;

        // From here the counter adds up over the slices: a caster left out would make the sum too
        // small, and one drawn twice too large.
        statistics.Clear();
        for (int slice = 0; slice < slices; slice++)
            pass.DrawCasterSlice(default, slice, slices);

        Assert.Equal(sizes.Sum(), whole);
        Assert.Equal(whole, statistics.ShadowTriangles);

        // The factor keeps the casters narrow: 600 triangles side by side span only 6 m.
        static Vertex Caster(float x, float y) => new(new Vector3(x * 0.01f, y, 0), -Vector3.UnitZ, Colour.White);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void A_shadowed_stitched_look_drawn_from_its_image_matches_the_look_drawn_shape_by_shape(float scale)
    {
        // Called for its effect alone: Skia is set up on the context that is current, and the GL
        // object isn't needed.
        OpenContext();
        using GRContext skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)))!;
        Look look = new()
        {
            Top = new Colour(0.55f, 0.36f, 0.2f),
            Radius = 12,
            Stitch = new Colour(0.9f, 0.8f, 0.6f),
            Outline = new Colour(0.3f, 0.2f, 0.1f),
            Shadow = new Shadow(new Colour(0, 0, 0, 0.4f)),
        };
        // At a scale of 1.5 this becomes (30, 24) to (210, 120), which still leaves room for the
        // shadow inside the 320 by 180 picture.
        SKRect rect = new(20, 16, 140, 80);
        SKImageInfo info = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // On a raster canvas the look is always drawn as shapes; on one that draws through OpenGL, from its image.
        using SKSurface shapes = SKSurface.Create(info);
        using SKSurface copied = SKSurface.Create(skia, budgeted: false, info)!;
        foreach (SKSurface surface in (SKSurface[])[shapes, copied])
        {
            // An opaque white ground gives both pictures the same start and lets the see-through
            // black shadow show.
            surface.Canvas.Clear(SKColors.White);
            // The scale is set before the look is drawn, so the kept image has to suit the scaled
            // size; at 1.5 a blurred or shifted copy would differ from the shapes.
            surface.Canvas.Scale(scale);
            LookDrawing.Draw(surface.Canvas, rect, look);
            LookDrawing.Draw(surface.Canvas, rect, look);   // the second time from the image kept
            surface.Flush();
        }

        using SKBitmap expected = Pixels(shapes), actual = Pixels(copied);
        // Sums the differences of red, green and blue over 320 * 180 pixels. The limit is an
        // average below 1 step of 255, so the total has to stay under 172,800; untouched white
        // adds nothing to it.
        double total = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                (SKColor a, SKColor b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                total += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        // Drawn twice over itself, a misplaced image would leave a double edge and a shadow out of place.
        Assert.True(total / (Width * Height * 3) < 1.0, $"the pictures differ by {total / (Width * Height * 3):0.00} a channel");
    }

    /// <summary>
    /// Copies a surface, on the GPU or not, into memory in one fixed format, so that two can be
    /// compared pixel by pixel. The caller disposes of the bitmap.
    /// </summary>
    private static SKBitmap Pixels(SKSurface surface)
    {
        SKBitmap bitmap = new(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    /// <summary>
    /// Reads one pixel as red, green, blue and alpha, with y counted from the bottom. The array is
    /// pinned while OpenGL writes through the pointer, so the garbage collector can't move it.
    /// </summary>
    private static byte[] PixelAt(GL gl, int x, int y)
    {
        byte[] pixel = new byte[4];
        fixed (byte* bytes = pixel)
            gl.ReadPixels(x, y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);

        return pixel;
    }

    /// <summary>
    /// Follows the still shadow map through its life. BeginStill answers with the work due,
    /// EndStill marks that work as done, and Fit describes the map in use. Each answer depends on
    /// the calls before it, so the order of the steps is part of the test.
    /// </summary>
    [Fact]
    public void A_shadow_box_that_steps_on_is_drawn_over_several_frames_and_used_only_once_whole()
    {
        GL gl = OpenContext();
        using SunShadows shadows = new(gl);
        Vector3 toSun = Vector3.Normalize(new Vector3(0.3f, 1, 0.2f));
        Vector3 moved = new(0, 0, 20);

        Assert.Equal(StillShadowWork.Whole, shadows.BeginStill(Vector3.Zero, Vector3.UnitZ, toSun, 256, 1));
        shadows.EndStill();
        ShadowFit first = shadows.Fit;
        // Nothing has changed since the whole map was drawn, so no work is due.
        Assert.Equal(StillShadowWork.None, shadows.BeginStill(Vector3.Zero, Vector3.UnitZ, toSun, 256, 1));
        for (int slice = 0; slice < SunShadows.StillSlices; slice++)
        {
            // Fit is read between BeginStill and EndStill, so even during the last slice the old
            // map must be the one in use; the EndStill that follows brings in the new one.
            Assert.Equal(new StillShadowWork(slice, SunShadows.StillSlices), shadows.BeginStill(moved, Vector3.UnitZ, toSun, 256, 1));
            Assert.Equal(first, shadows.Fit);
            shadows.EndStill();
        }

        Assert.NotEqual(first, shadows.Fit);
        Assert.Equal(StillShadowWork.None, shadows.BeginStill(moved, Vector3.UnitZ, toSun, 256, 1));

        // Changed scenery starts the next map again; a new sun leaves no map fit to use, so it is drawn at once.
        Assert.True(shadows.BeginStill(moved * 2, Vector3.UnitZ, toSun, 256, 1).Starts);
        shadows.EndStill();
        // Slice 0 of this map is already done, so slice 1 would be next; the last argument going
        // from 1 to 2 sends it back to 0.
        Assert.Equal(new StillShadowWork(0, SunShadows.StillSlices), shadows.BeginStill(moved * 2, Vector3.UnitZ, toSun, 256, 2));
        // The eye and the scenery stay the same and only the sun's direction differs, which rules
        // out drawing in slices.
        Assert.Equal(StillShadowWork.Whole, shadows.BeginStill(moved * 2, Vector3.UnitZ, Vector3.UnitY, 256, 2));
        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    /// <summary>
    /// Makes a hidden window with an OpenGL 3.3 core context, makes it current and returns the
    /// functions bound to it. A machine that can't provide one skips the test, as Assert.Skip
    /// throws.
    /// </summary>
    private GL OpenContext()
    {
        // The hint picks the driver while SDL_Init runs, so it has to be set before.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            Assert.Skip("No video driver: " + SDL_GetError());

        // SDL reads these attributes when it creates the window and the context; set later, they
        // would have no effect on either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = SDL_CreateWindow("drawing test", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A missing window passes on as a null context, so both failures end in the one skip
        // below.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            Assert.Skip("No OpenGL 3.3 context: " + SDL_GetError());

        SDL_GL_MakeCurrent(window, context);
        return GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>
    /// Lays out the scene in front of a camera at the origin, 1.5 m up, and ends with a step of the
    /// game.
    /// </summary>
    private void BuildScene()
    {
        Texture grain = Texture.Paint(16, 16, place => new Colour(place.X, place.Y, 0.5f, 0.5f + place.X / 2));
        // The ground is larger than a square of scenery, so it is cut and merged; the rest is drawn as instances.
        MeshBuilder land = new();
        // Twelve by eight cells of 4 m, from -24 to 24 across and 0 to 32 ahead, so the ground
        // fills the lower part of the view.
        land.Sheet(12, 8, (i, j) => new Vertex(new Vector3(i * 4 - 24, 0, j * 4), Vector3.UnitY, Colour.Hex(0x7DA54C), 1, new Vector2(9, 9), new Vector2(9, 1)), Surface.Ground);
        MeshBuilder mesh = new();
        mesh.Box(new Vector3(3, 0, 8), new Vector3(2, 2, 2), Colour.Hex(0xE8DCC4), Pattern.Stone);
        mesh.Quad(Corner(-3, 0), Corner(-2, 0), Corner(-2, 2), Corner(-3, 2), Surface.Cloth);
        mesh.Quad(Corner(-1, 0), Corner(0, 0), Corner(0, 1), Corner(-1, 1), Surface.Blades);
        mesh.Quad(Corner(1, 0), Corner(2, 0), Corner(2, 1), Corner(1, 1), Surface.Unlit);
        // The water lies flat from z = 6 to z = 2, held 5 cm over the ground so that the two don't
        // fight for the same depth.
        mesh.Quad(Corner(4, 0.05f), Corner(6, 0.05f), Corner(6, 0.05f, 2), Corner(4, 0.05f, 2), Surface.Water);
        for (int i = 0; i < 4; i++)
        {
            Vector3 at = new(-4, 3, 9);
            // The three corners share one position, and only the offset in Extra spreads them, so
            // the triangle has no area unless the shader applies it.
            mesh.Triangle(Spray(at, new(-0.5f, -0.5f)), Spray(at, new(0.5f, -0.5f)), Spray(at, new(0.5f, 0.5f)), Surface.Leaves);
        }

        StillScenery scenery = game.Scene.Add("scenery").Add(new StillScenery());
        scenery.Place(new Model(new DetailLevel(float.PositiveInfinity, land.ToPieces(surface => new Material(surface) { Texture = grain }))));
        scenery.Place(new Model(new DetailLevel(float.PositiveInfinity, mesh.ToPieces(surface => new Material(surface) { Texture = grain }))));

        Skeleton bones = new([new Bone("Body", -1, Vector3.Zero), new Bone("Head", 0, Vector3.UnitY)]);
        Vertex Skinned(float x, float y) => new(new Vector3(x, y, 0), -Vector3.UnitZ, Colour.Hex(0x8A5A3A));
        // The upper corner follows the head and the other two the body, so one triangle uses both
        // bones.
        Mesh figure = new([Skinned(0, 0), Skinned(0, 2), Skinned(1, 0)], [0, 1, 2], [BoneWeights.Of(0), BoneWeights.Of(1), BoneWeights.Of(0)]);
        SceneObject horse = game.Scene.Add("horse", new Vector3(0, 0, 6));
        horse.Layer = Layer.Characters;
        horse.Add(new ModelView { Model = new Model(figure, new Material(Surface.Figure)), Pose = new Pose(bones) });
        game.Scene.Add("dust", new Vector3(0, 0.5f, 5)).Add(new Particles { Rate = 30 });

        game.Scene.Add("air").Add(new Atmosphere());
        game.Scene.Add("backdrop").Add(new Backdrop { Wisps = grain });
        game.Scene.Add("effects").Add(new ScreenEffects
        {
            Profile = new EffectProfile
            {
                Bloom = new() { IsOn = true },
                AmbientOcclusion = new() { IsOn = true },
                DepthOfField = new() { IsOn = true },
                MotionBlur = new() { IsOn = true },
                Vignette = new() { IsOn = true },
            },
        });
        // This camera draws into its own 64 by 64 picture, so the scene has a second view besides
        // the main camera's.
        game.Scene.Add("portrait", new Vector3(0, 1, 3)).Add(new Camera { Target = new CameraPicture(64, 64), Background = Colour.Clear });
        SceneObject eye = game.Scene.Add("camera", new Vector3(0, 1.5f, 0));
        eye.Add(new Camera());
        game.Frames();

        static Vertex Corner(float x, float y, float z = 6) => new(new Vector3(x, y, z), -Vector3.UnitZ, Colour.White, Extra: new Vector2(0, 0.1f));

        static Vertex Spray(Vector3 at, Vector2 offset) => new(at, -Vector3.UnitZ, Colour.Hex(0x3A7450), Uv: offset + new Vector2(0.5f), Extra: offset);
    }
}
