using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>
/// The world's programs for each surface, skinned or not, cut out or not, for colour with each way of reading
/// shadows and for the sun's depth.
/// </summary>
public sealed class SurfacePrograms(GL gl) : IDisposable
{
    private static readonly int SurfaceCount = Enum.GetValues<Surface>().Length;
    private readonly ShaderProgram?[] programs = new ShaderProgram?[SurfaceCount * 16 * ShadowReadings.Count];

    /// <param name="isInstanced">Drawn once for each of many placements of a mesh, each with its own matrix and tint.</param>
    /// <param name="reading">How a colour pass reads the sun's maps; the sun's own pass reads none.</param>
    public ShaderProgram For(
        Surface surface, bool isSkinned, bool isInstanced, bool isShadowPass, bool isCutOut, ShadowReading reading = ShadowReading.None)
    {
        if (isShadowPass)
            reading = ShadowReading.None;

        int variant = (isInstanced ? 8 : 0) + (isSkinned ? 4 : 0) + (isShadowPass ? 2 : 0) + (isCutOut ? 1 : 0);
        int index = ((int)surface * 16 + variant) * ShadowReadings.Count + (int)reading;
        return programs[index] ??= Compile(surface, isSkinned, isInstanced, isShadowPass, isCutOut, reading);
    }

    public void Dispose()
    {
        foreach (ShaderProgram? program in programs)
            program?.Dispose();
    }

    private ShaderProgram Compile(
        Surface surface, bool isSkinned, bool isInstanced, bool isShadowPass, bool isCutOut, ShadowReading reading)
    {
        List<string> words = [surface.ToString().ToUpperInvariant(), .. reading.Words()];
        if (isSkinned)
            words.Add("SKINNED");

        if (isInstanced)
            words.Add("INSTANCED");

        if (isShadowPass)
            words.Add("PASS_SHADOW");

        if (isCutOut)
            words.Add("CUT_OUT");

        ShaderProgram program = new(gl, "world.vert", isShadowPass ? "shadow.frag" : "surface.frag", [.. words]);
        program.Use();
        gl.Uniform1(program["uTexture"], 0);
        gl.Uniform1(program["uShadowMap"], 1);
        gl.Uniform1(program["uFarShadowMap"], 2);
        return program;
    }
}
