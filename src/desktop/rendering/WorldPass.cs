using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>Picks what one view sees, at its level of detail, and draws it surface by surface.</summary>
public sealed unsafe class WorldPass(GL gl, SurfacePrograms programs, TextureCache textures, MeshCache meshes, FrameStatistics statistics)
{
    // Opaque surfaces in the order that makes most hidden pixels fail the depth test: the ground late.
    private static readonly Surface[] OpaqueOrder =
        [Surface.Solid, Surface.Figure, Surface.Cloth, Surface.Leaves, Surface.Blades, Surface.Ground, Surface.Water];

    private static readonly Surface[] CasterOrder = [Surface.Solid, Surface.Figure, Surface.Cloth, Surface.Leaves];

    private readonly DrawList list = new();

    public bool IsEmpty => list.IsEmpty;

    public void Clear() => list.Clear();

    /// <param name="bias">Stretches the ranges of detail: under 1 coarsens sooner.</param>
    /// <param name="castersOnly">Leaves out what casts no shadow.</param>
    /// <param name="atCoarsest">Draws whatever is in reach at its coarsest level, as for land beyond the far clip.</param>
    public void CollectChunks(
        IReadOnlyList<GpuChunk> chunks, Layer sees, Vector3 eye, in Frustum frustum, float bias, bool castersOnly,
        bool atCoarsest = false)
    {
        for (int c = 0; c < chunks.Count; c++)
        {
            GpuChunk chunk = chunks[c];
            if ((chunk.Layer & sees) == 0 || !frustum.Sees(chunk.Bounds))
                continue;

            foreach (ChunkGroup group in chunk.Groups)
            {
                if (!Chooses(group.Model, group.Bounds, eye, frustum, bias, castersOnly, out int level, out float distance))
                    continue;

                if (atCoarsest)
                    level = group.Levels.Length - 1;

                foreach (PieceRange range in group.Levels[level])
                {
                    if (range.IndexCount == 0 || (castersOnly && !CastsShadow(range.Material.Surface)))
                        continue;

                    list.Add(new DrawItem
                    {
                        Mesh = chunk.Merged!,
                        FirstIndex = range.FirstIndex,
                        IndexCount = range.IndexCount,
                        Material = range.Material,
                        ToWorld = Matrix4x4.Identity,
                        Tint = Colour.White,
                        SprayScale = 1,
                        Distance = distance,
                    });
                }
            }

            foreach (GpuInstanceGroup repeated in chunk.Repeated)
            {
                InstanceGroup group = repeated.Group;
                if (!Chooses(group.Model, group.Bounds, eye, frustum, bias, castersOnly, out int level, out float distance))
                    continue;

                if (atCoarsest)
                    level = group.Model.Levels.Count - 1;

                // A fine level still being made gives way to the next.
                if (!repeated.Holds(level) && ++level >= group.Model.Levels.Count)
                    continue;

                IReadOnlyList<ModelPiece> pieces = repeated.Pieces[level];
                for (int p = 0; p < pieces.Count; p++)
                {
                    GpuMesh mesh = repeated.Meshes[level][p];
                    if (mesh.IndexCount == 0 || (castersOnly && !CastsShadow(pieces[p].Material.Surface)))
                        continue;

                    list.Add(new DrawItem
                    {
                        Mesh = mesh,
                        FirstIndex = 0,
                        IndexCount = mesh.IndexCount,
                        Material = pieces[p].Material,
                        ToWorld = Matrix4x4.Identity,
                        Tint = Colour.White,
                        SprayScale = 1,
                        Distance = distance,
                        Instances = chunk.Instances,
                        FirstInstance = group.FirstInstance,
                        InstanceCount = group.InstanceCount,
                    });
                }
            }
        }
    }

    /// <summary>Whether a group is seen, and at which level of detail and distance.</summary>
    private static bool Chooses(
        Model model, in Bounds bounds, Vector3 eye, in Frustum frustum, float bias, bool castersOnly, out int level, out float distance)
    {
        level = -1;
        distance = 0;
        if ((castersOnly && !model.CastsShadows) || !frustum.Sees(bounds))
            return false;

        // The camera's shortened finest range passes over what keeps its detail; the sun's pass has its own bias.
        bool keeps = model.KeepsDetail || castersOnly;
        (float fineReach, float middleReach) = keeps ? (1, 1) : (RenderQuality.DetailReach, RenderQuality.MiddleReach);
        distance = DetailChoice.DistanceTo(bounds, eye);
        level = DetailChoice.LevelAt(model.Levels, distance, bias, fineReach, middleReach);
        return level >= 0;
    }

    /// <summary>
    /// How much sooner a moving figure's shadow coarsens than the figure itself: the shadow's outline is all that
    /// shows, a texel of the sun's map is ten centimetres, and figures are drawn into it anew every frame.
    /// </summary>
    private const float CasterBias = 0.05f;

    /// <summary>A moving model's level; its shadow is never finer than the model, and lasts as far as it is seen.</summary>
    private static int LevelOf(Model model, float distance, bool castersOnly)
    {
        (float fineReach, float middleReach) = model.KeepsDetail ? (1, 1) : (RenderQuality.DetailReach, RenderQuality.MiddleReach);
        int level = DetailChoice.LevelAt(model.Levels, distance, 1, fineReach, middleReach);
        if (level < 0 || !castersOnly)
            return level;

        int coarse = DetailChoice.LevelAt(model.Levels, distance, CasterBias);
        return coarse < 0 ? model.Levels.Count - 1 : Math.Max(level, coarse);
    }

    public void CollectModels(Layer sees, Vector3 eye, in Frustum frustum, bool castersOnly)
    {
        foreach (ModelView view in Roster<ModelView>.All)
        {
            if ((view.Owner.Layer & sees) == 0 || (castersOnly && !view.Model.CastsShadows))
                continue;

            ref readonly Matrix4x4 toWorld = ref view.Owner.ToWorld;
            Bounds rest = view.Model.Bounds.Transformed(toWorld);

            // A pose may reach beyond the rest pose's box.
            Bounds bounds = rest.Grown(view.Pose is null ? 0.1f : rest.Size.Length() * 0.25f);
            if (!frustum.Sees(bounds))
                continue;

            // Detail goes by the rest pose's box: the grown one would put the riding camera inside the finest range.
            float distance = DetailChoice.DistanceTo(rest, eye);
            if (castersOnly && distance > RenderQuality.MovingShadowReach)
                continue;

            int level = LevelOf(view.Model, distance, castersOnly);
            if (level < 0)
                continue;

            // A level still being made gives way to the next that is ready.
            int levels = view.Model.Levels.Count;
            while (level < levels && view.Model.Levels[level].OnDemand is { IsReady: false } demand)
            {
                demand.Request();
                level++;
            }

            if (level >= levels)
                continue;

            // Indexed, as a foreach over the interface would allocate every frame.
            IReadOnlyList<ModelPiece> pieces = view.Model.Levels[level].Pieces;
            for (int p = 0; p < pieces.Count; p++)
            {
                ModelPiece piece = pieces[p];
                Material material = view.Material ?? piece.Material;
                if (castersOnly && !CastsShadow(material.Surface))
                    continue;

                GpuMesh mesh = meshes.Get(piece.Mesh);
                list.Add(new DrawItem
                {
                    Mesh = mesh,
                    FirstIndex = 0,
                    IndexCount = mesh.IndexCount,
                    Material = material,
                    ToWorld = toWorld,
                    Pose = piece.Mesh.Skin is null ? null : view.Pose,
                    Tint = view.Tint,
                    TextureOffset = view.TextureOffset,
                    SprayScale = toWorld.X.AsVector3().Length(),
                    Distance = distance,
                });
            }
        }
    }

    /// <summary>Draws the opaque surfaces, or with <paramref name="isShadowPass"/> the casters' depth.</summary>
    public void DrawOpaque(in ViewUniforms view, bool isShadowPass)
    {
        list.Sort();
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        foreach (Surface surface in isShadowPass ? CasterOrder : OpaqueOrder)
        {
            // Hands each surface to the driver once it is all given, so that a software rasteriser's threads fill its
            // pixels while this one shades the next surface's vertices, instead of waiting for the whole world.
            if (DrawSurface(view, surface, isShadowPass) && !isShadowPass)
                gl.Flush();
        }

        gl.Disable(EnableCap.SampleAlphaToCoverage);
    }

    /// <summary>
    /// Draws one of <paramref name="slices"/> shares of the casters' depth, in the order that drawing them all would
    /// take, so that a costly shadow map can be drawn over several frames. The shares hold about as many triangles
    /// each: a wood's few large chunks would otherwise fall in one frame and make it twice as long as the rest.
    /// </summary>
    public void DrawCasterSlice(in ViewUniforms view, int slice, int slices)
    {
        if (slice == 0)
            list.Sort();

        long total = 0;
        foreach (Surface surface in CasterOrder)
        {
            foreach (DrawItem item in list[surface])
                total += TrianglesOf(item);
        }

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        long before = 0;
        foreach (Surface surface in CasterOrder)
        {
            // Each item falls in the share where its first triangle lies, so every one is drawn exactly once.
            List<DrawItem> items = list[surface];
            int first = -1, count = 0;
            for (int i = 0; i < items.Count; i++)
            {
                long share = total == 0 ? 0 : before * slices / total;
                before += TrianglesOf(items[i]);
                if (share != slice)
                    continue;

                first = first < 0 ? i : first;
                count++;
            }

            if (count > 0)
                _ = DrawSurface(view, surface, isShadowPass: true, first, count);
        }
    }

    private static long TrianglesOf(in DrawItem item) => (long)item.IndexCount / 3 * (item.Instances is null ? 1 : item.InstanceCount);

    /// <summary>Draws the blended surfaces, far to near, over everything else.</summary>
    public void DrawBlended(in ViewUniforms view)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        _ = DrawSurface(view, Surface.Unlit, false);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private static bool CastsShadow(Surface surface) => surface is Surface.Solid or Surface.Cloth or Surface.Leaves or Surface.Figure;

    /// <param name="first">The first of the surface's items to draw, in drawing order.</param>
    /// <param name="count">How many to draw from there; by default the rest.</param>
    /// <returns>Whether anything was drawn.</returns>
    private bool DrawSurface(in ViewUniforms view, Surface surface, bool isShadowPass, int first = 0, int count = int.MaxValue)
    {
        List<DrawItem> items = list[surface];
        count = Math.Min(count, items.Count - first);
        if (count <= 0)
            return false;

        bool coverage = surface == Surface.Leaves && view.Coverage && !isShadowPass;
        if (coverage)
            gl.Enable(EnableCap.SampleAlphaToCoverage);
        else
            gl.Disable(EnableCap.SampleAlphaToCoverage);

        ShadowReading shadows = view.Shadows;
        ShaderProgram? current = null;
        GpuMesh? bound = null;
        Material? dressed = null;
        for (int i = first; i < first + count; i++)
        {
            DrawItem item = items[i];
            ShaderProgram program = programs.For(surface, item.IsSkinned, item.IsInstanced, isShadowPass, item.Material.CutOut, shadows);
            if (program != current)
            {
                current = program;
                program.Use();
                view.Apply(gl, program);
                dressed = null;
            }

            if (item.Material != dressed)
            {
                dressed = item.Material;
                Dress(program, item.Material, surface, isShadowPass);
            }

            Matrix4x4 toWorld = item.ToWorld;
            gl.UniformMatrix4(program["uModel"], 1, false, (float*)&toWorld);
            Colour tint = item.Material.Tint * item.Tint;
            gl.Uniform4(program["uTint"], tint.R, tint.G, tint.B, tint.A);
            gl.Uniform1(program["uSprayScale"], item.SprayScale);
            gl.Uniform2(program["uOffset"], item.TextureOffset.X, item.TextureOffset.Y);
            if (item.Pose is { } pose)
            {
                fixed (Matrix4x4* bones = pose.SkinMatrices)
                    gl.UniformMatrix4(program["uBones"], (uint)pose.SkinMatrices.Length, false, (float*)bones);
            }

            if (item.Mesh != bound)
            {
                bound = item.Mesh;
                item.Mesh.Bind();
            }

            int copies = 1;
            if (item.Instances is { } instances)
            {
                instances.Point(item.FirstInstance);
                copies = item.InstanceCount;
                item.Mesh.DrawInstanced(item.FirstIndex, item.IndexCount, copies);
            }
            else
            {
                item.Mesh.Draw(item.FirstIndex, item.IndexCount);
            }

            if (isShadowPass)
            {
                statistics.ShadowTriangles += item.IndexCount / 3 * copies;
            }
            else
            {
                statistics.Triangles += item.IndexCount / 3 * copies;
                statistics.DrawCalls++;
            }
        }

        return true;
    }

    private void Dress(ShaderProgram program, Material material, Surface surface, bool isShadowPass)
    {
        bool twoSided = material.TwoSided || surface is Surface.Cloth or Surface.Blades or Surface.Leaves or Surface.Unlit;

        // The sun's pass draws both sides, so that thin walls and roofs still cast.
        if (twoSided || isShadowPass)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, textures.Get(material.Texture));
        gl.Uniform2(program["uScroll"], material.Scroll.X, material.Scroll.Y);
    }
}
