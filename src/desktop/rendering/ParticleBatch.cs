/*
 * Draws particle emitters as camera-independent vertex data: each speck becomes four corners that
 * share its centre and carry their own offset. Draw walks the emitters, sets up GL state at the
 * first one worth drawing, and passes each to DrawEmitter, which overwrites the shared corner
 * array and the start of the shared vertex buffer before its own draw call. The index buffer is
 * filled once in the constructor, because the quad pattern is the same for every speck.
 */
using Silk.NET.OpenGL;
using Texture = Canterbrook.Platform.Graphics.Texture;

namespace Canterbrook.Desktop.Rendering;

/// <summary>Every running <see cref="Particles"/> emitter as soft billboards, written into one buffer each frame.</summary>
public sealed unsafe class ParticleBatch : IDisposable
{
    /// <summary>Specks drawn at most for one emitter; an emitter holding more shows only these.</summary>
    private const int MostSpecks = 4096;

    private readonly GL gl;
    private readonly TextureCache textures;
    /// <summary>
    /// Scratch space reused by each emitter in turn; only the first count * 4 entries are current
    /// at any draw.
    /// </summary>
    private readonly PackedVertex[] corners = new PackedVertex[MostSpecks * 4];
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// Made by the first Draw, so it is still null if Dispose comes before that.
    /// </summary>
    private ShaderProgram? program;

    public ParticleBatch(GL gl, TextureCache textures)
    {
        this.gl = gl;
        this.textures = textures;
        array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Passing null reserves room without filling it: 4096 specks of 4 corners at 56 bytes is
        // 917,504 bytes. Later writes cannot enlarge it, which is why DrawEmitter caps its count.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(corners.Length * PackedVertex.Size), null, BufferUsageARB.StreamDraw);
        uint[] quads = new uint[MostSpecks * 6];
        for (uint i = 0; i < MostSpecks; i++)
        {
            // Two triangles share the diagonal from the first corner to the third: speck 1 starts
            // at corner 4 and gives 4, 5, 6 and 4, 6, 7.
            uint first = i * 4;
            uint[] corner = [first, first + 1, first + 2, first, first + 2, first + 3];
            corner.CopyTo(quads, i * 6);
        }

        indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, quads, BufferUsageARB.StaticDraw);
        GpuMesh.DescribeLayout(gl);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Both tallies cover the latest Draw only, and stay at zero when no emitter was drawn.
    /// </summary>
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    /// <summary>Draws over the world without writing depth, so that specks never hide one another hard.</summary>
    public void Draw(in ViewUniforms uniforms, Layer sees)
    {
        (Triangles, DrawCalls) = (0, 0);
        program ??= new ShaderProgram(gl, "particle.vert", "particle.frag");
        bool begun = false;
        foreach (Particles emitter in Roster<Particles>.All)
        {
            // Skips emitters sharing no layer bit with the view, and those with no live specks.
            if ((emitter.Owner.Layer & sees) == 0 || emitter.Alive.Length == 0)
                continue;

            // State is set once for the whole run, and a frame with nothing to draw leaves it
            // untouched.
            if (!begun)
            {
                begun = true;
                program.Use();
                uniforms.Apply(gl, program);
                gl.Uniform1(program["uTexture"], 0);
                gl.Enable(EnableCap.Blend);
                gl.DepthMask(false);
                gl.Disable(EnableCap.CullFace);
                gl.BindVertexArray(array);
                // A vertex array does not restore the ArrayBuffer binding, and DrawEmitter's
                // upload writes to whatever is bound there.
                gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            }

            DrawEmitter(emitter);
        }

        if (!begun)
            return;

        // Depth writes must come back on, since the mask also blocks clearing the depth buffer.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        program?.Dispose();
    }

    /// <summary>
    /// Relies on Draw having put the program in use and bound the array and vertex buffer.
    /// </summary>
    private void DrawEmitter(Particles emitter)
    {
        ReadOnlySpan<Particle> specks = emitter.Alive;
        int count = Math.Min(specks.Length, MostSpecks);
        for (int i = 0; i < count; i++)
        {
            (float size, Colour colour) = emitter.Look(specks[i]);
            (float sine, float cosine) = MathF.SinCos(specks[i].Turn * Angles.ToRadians);
            // Half-size axes at right angles, turned by degrees. With size 2 and turn 0 they are
            // (1, 0) and (0, 1), so the corners lie at (-1, -1), (1, -1), (1, 1) and (-1, 1).
            Vector2 across = new Vector2(cosine, sine) * size / 2;
            Vector2 up = new Vector2(-sine, cosine) * size / 2;
            uint packed = PackedVertex.Pack(colour.Rgba);
            // The corner order must match the index pattern from the constructor. V runs
            // downwards, so the lower corners take 1.
            Corner(i * 4, specks[i].Position, -across - up, packed, new Vector2(0, 1));
            Corner(i * 4 + 1, specks[i].Position, across - up, packed, new Vector2(1, 1));
            Corner(i * 4 + 2, specks[i].Position, across + up, packed, new Vector2(1, 0));
            Corner(i * 4 + 3, specks[i].Position, -across + up, packed, new Vector2(0, 0));
        }

        // Pins the array so that the collector cannot move it while GL copies from the pointer.
        fixed (PackedVertex* data = corners)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(count * 4 * PackedVertex.Size), data);

        // Glowing specks add light; the rest cover what is behind them by their opacity.
        if (emitter.Glows)
            gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
        else
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        gl.Uniform1(program!["uRound"], emitter.Texture is null ? 1 : 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Bound to unit 0, the one uTexture was set to read.
        gl.BindTexture(TextureTarget.Texture2D, textures.Get(emitter.Texture));
        // Null here means byte offset 0 in the bound index buffer. Ten specks use 60 indices and
        // count as 20 triangles.
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count * 6), DrawElementsType.UnsignedInt, null);
        Triangles += count * 2;
        DrawCalls++;
    }

    /// <summary>
    /// The offset travels in Extra while Position stays at the speck's centre; bones and weights
    /// are zero because nothing is skinned.
    /// </summary>
    private void Corner(int index, Vector3 centre, Vector2 offset, uint colour, Vector2 uv) =>
        corners[index] = new PackedVertex(centre, Vector3.UnitY, colour, 1, uv, offset, 0, 0);
}
