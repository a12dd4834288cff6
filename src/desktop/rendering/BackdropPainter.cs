/*
 * Paints the sky first, as one triangle without blending, then blends the clouds and the skyline
 * over it if there is a backdrop. Paint sets the depth, culling and blend state that all these
 * draws rely on, and PaintPieces draws a list of meshes with the program it is handed, adding to
 * both counters. Shader programs are made on first use and kept until Dispose.
 */
using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// The sky, its clouds and the skyline, painted on the far plane into whatever pixels the world left empty. Their
/// light is in their colours, so they cost little more than the pixels they fill.
/// </summary>
public sealed unsafe class BackdropPainter(GL gl, TextureCache textures, MeshCache meshes) : IDisposable
{
    /// <summary>Degrees a second that the clouds drift round the sky.</summary>
    private const float CloudDrift = 0.12f;

    /// <summary>
    /// Holds no attributes: the sky's triangle has no vertex buffer, yet a core profile won't draw
    /// without a vertex array bound.
    /// </summary>
    private readonly uint emptyArray = gl.GenVertexArray();
    private ShaderProgram? sky;
    private ShaderProgram? clouds;
    private ShaderProgram? skyline;

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    /// <param name="rotationProjection">The camera's turn without its place, times its projection for OpenGL.</param>
    public void Paint(in ViewUniforms uniforms, in Matrix4x4 rotationProjection)
    {
        (Triangles, DrawCalls) = (1, 1);
        Atmosphere air = Atmosphere.Current;
        Backdrop? backdrop = Backdrop.Current;
        // Depth on the far plane equals the value an empty pixel was cleared to, so a strict Less
        // would reject the backdrop everywhere.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        sky ??= new ShaderProgram(gl, "sky.vert", "sky.frag");
        sky.Use();
        uniforms.Apply(gl, sky);
        Matrix4x4.Invert(rotationProjection, out Matrix4x4 toWorld);
        gl.UniformMatrix4(sky["uToWorld"], 1, false, (float*)&toWorld);
        Set(sky["uZenith"], air.Zenith);
        Set(sky["uMiddleSky"], air.MiddleSky);
        Set(sky["uHorizon"], air.Horizon);
        gl.Uniform1(sky["uHasWisps"], backdrop?.Wisps is null ? 0 : 1);
        gl.Uniform1(sky["uWisps"], 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, textures.Get(backdrop?.Wisps));
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        if (backdrop is not null)
        {
            gl.Enable(EnableCap.Blend);
            // Alpha has its own factors so that an opaque target stays opaque: a source alpha of
            // 0.25 over 1 gives 0.25 + 0.75 = 1, where SrcAlpha would give 0.8125.
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            // The remainder is taken before narrowing to float, so the angle stays fine-grained in
            // a long game. A full turn takes 3000 seconds; at 3250 the product is 390 and the
            // clouds stand at 30 degrees.
            Matrix4x4 drift = Matrix4x4.CreateRotationY((float)(GameTime.Now * CloudDrift % 360) * Angles.ToRadians);
            // With depth writes off, order alone decides what covers what, so the skyline must
            // come after the clouds.
            PaintPieces(clouds ??= new ShaderProgram(gl, "backdrop.vert", "backdrop.frag", "CLOUDS"), backdrop.Clouds, drift, uniforms);
            PaintPieces(skyline ??= new ShaderProgram(gl, "backdrop.vert", "backdrop.frag"), backdrop.Skyline, Matrix4x4.Identity, uniforms);
            gl.Disable(EnableCap.Blend);
        }

        // Clearing the depth buffer obeys this mask too, so leaving it off would keep old depths
        // into the next frame.
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(emptyArray);
        sky?.Dispose();
        clouds?.Dispose();
        skyline?.Dispose();
    }

    private void PaintPieces(ShaderProgram program, IReadOnlyList<ModelPiece> pieces, Matrix4x4 turn, in ViewUniforms uniforms)
    {
        if (pieces.Count == 0)
            return;

        program.Use();
        uniforms.Apply(gl, program);
        gl.UniformMatrix4(program["uModel"], 1, false, (float*)&turn);
        Set(program["uHorizon"], Atmosphere.Current.Horizon);
        gl.Uniform1(program["uTexture"], 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        for (int i = 0; i < pieces.Count; i++)
        {
            ModelPiece piece = pieces[i];
            GpuMesh mesh = meshes.Get(piece.Mesh);
            Colour tint = piece.Material.Tint;
            gl.Uniform4(program["uTint"], tint.R, tint.G, tint.B, tint.A);
            gl.BindTexture(TextureTarget.Texture2D, textures.Get(piece.Material.Texture));
            mesh.Bind();
            mesh.Draw(0, mesh.IndexCount);
            Triangles += mesh.IndexCount / 3;
            DrawCalls++;
        }
    }

    private void Set(int location, Colour colour) => gl.Uniform3(location, colour.R, colour.G, colour.B);
}
