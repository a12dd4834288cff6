/*
 * Builds a GL program in its constructor: the sources of both stages are read from the assembly's
 * resources, put after a shared header, compiled and linked, and a stage or link that fails throws
 * with the driver's log. Callers then call Use before they set uniforms, since a uniform goes to
 * the program in use. The indexer finds their locations by name.
 */
using System.Reflection;
using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>A linked vertex and fragment shader from the embedded sources, with a few words defined before them.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        // GLSL wants #version before all else, and the defines precede common.glsl so that its
        // conditionals see them too: "SHADOWS_HARD" becomes the line "#define SHADOWS_HARD".
        string header = "#version 330 core\n" + string.Concat(defines.Select(word => $"#define {word}\n"));
        string common = Source("common.glsl");
        uint vertex = Compile(ShaderType.VertexShader, header + common + Source(vertexFile), vertexFile);
        uint fragment = Compile(ShaderType.FragmentShader, header + common + Source(fragmentFile), fragmentFile);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        string[] attributes =
        [
            "inPosition", "inNormal", "inColour", "inOpen", "inUv", "inExtra", "inBones", "inWeights",
            "inModelX", "inModelY", "inModelZ", "inModelW", "inInstanceTint", "inInstanceSpray",
        ];
        // A name's place in the list is its slot: inPosition 0, inUv 4, inInstanceSpray 13.
        // Bindings take effect only at linking, so they come before it; names that a shader lacks
        // do no harm.
        for (uint slot = 0; slot < attributes.Length; slot++)
            gl.BindAttribLocation(Handle, slot, attributes[slot]);

        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
            throw new InvalidOperationException($"{vertexFile} + {fragmentFile}: {gl.GetProgramInfoLog(Handle)}");

        // Still attached, the shaders are only marked here, and go when the program is deleted.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
    }

    public uint Handle { get; }

    /// <summary>The serial of the pass whose values were last given to it.</summary>
    public int AppliedSerial { get; set; } = -1;

    public void Use() => gl.UseProgram(Handle);

    /// <summary>−1 for a uniform that the compiler left out.</summary>
    public int this[string uniform]
    {
        get
        {
            // A −1 is kept as well, so an absent name is asked for once; GL ignores values set at
            // −1.
            if (!locations.TryGetValue(uniform, out int location))
                locations[uniform] = location = gl.GetUniformLocation(Handle, uniform);

            return location;
        }
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    private static string Source(string file)
    {
        Assembly assembly = typeof(ShaderProgram).Assembly;
        using Stream stream = assembly.GetManifestResourceStream("shaders/" + file)
            ?? throw new InvalidOperationException($"No shader named {file}.");
        return new StreamReader(stream).ReadToEnd();
    }

    private uint Compile(ShaderType type, string source, string name)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"{name}: {gl.GetShaderInfoLog(shader)}");

        return shader;
    }
}
