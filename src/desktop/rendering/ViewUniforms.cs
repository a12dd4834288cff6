/*
 * Holds one pass's values, which WorldPass uploads through Apply whenever it switches program.
 * Apply adds the light, fog and wind of Atmosphere.Current and marks the program with Serial, so
 * switching back within the pass uploads nothing. A copy altered for another pass therefore needs
 * a new Serial, or programs already marked keep the old values.
 */
using Silk.NET.OpenGL;

namespace Canterbrook.Desktop.Rendering;

/// <summary>What every world program needs to know about one pass: the camera, the sun, the air and the time.</summary>
public struct ViewUniforms
{
    /// <summary>Rises with every pass, so that each program takes the pass's values once.</summary>
    public int Serial;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 SunProjection;
    public Matrix4x4 FarSunProjection;
    public bool HasFarShadows;
    public Vector3 Eye;
    public Vector3 Right;
    public Vector3 Up;
    public Vector2 Closing;
    /// <summary>
    /// Zero makes Shadows choose a reading without the near map, as the far land's pass does.
    /// </summary>
    public float ShadowSize;
    public bool SoftShadows;
    public bool Coverage;

    /// <summary>Which programs this pass draws with.</summary>
    public readonly ShadowReading Shadows => ShadowReadings.For(ShadowSize > 0, SoftShadows, HasFarShadows);

    /// <summary>
    /// The program must already be in use, since glUniform calls write to the current one.
    /// </summary>
    public readonly unsafe void Apply(GL gl, ShaderProgram program)
    {
        if (program.AppliedSerial == Serial)
            return;

        program.AppliedSerial = Serial;
        Atmosphere air = Atmosphere.Current;
        // Copied to locals because the address of a field of this can't be taken without pinning.
        Matrix4x4 viewProjection = ViewProjection;
        Matrix4x4 sunProjection = SunProjection;
        gl.UniformMatrix4(program["uViewProjection"], 1, false, (float*)&viewProjection);
        gl.UniformMatrix4(program["uSunProjection"], 1, false, (float*)&sunProjection);
        Matrix4x4 farSunProjection = FarSunProjection;
        gl.UniformMatrix4(program["uFarSunProjection"], 1, false, (float*)&farSunProjection);
        Set(program["uEye"], Eye);
        Set(program["uViewRight"], Right);
        Set(program["uViewUp"], Up);
        Set(program["uToSun"], air.ToSun);
        Set(program["uSunLight"], air.SunLight);
        Set(program["uSkyLight"], air.SkyLight);
        Set(program["uBounceLight"], air.BounceLight);
        Set(program["uFogColour"], air.Fog.Rgb);
        Set(program["uSunHaze"], air.SunHaze.Rgb);
        gl.Uniform1(program["uFogDensity"], air.HasFog ? air.FogDensity : 0);
        gl.Uniform2(program["uClosing"], Closing.X, Closing.Y);
        // Wrapped before narrowing so that the float keeps its fine fractions: 3605.5 is sent as
        // 5.5.
        gl.Uniform1(program["uTime"], (float)(GameTime.Now % 3600));
        gl.Uniform2(program["uWind"], air.Wind.X, air.Wind.Y);
        gl.Uniform1(program["uShadowSize"], ShadowSize);
        gl.Uniform1(program["uCoverage"], Coverage ? 1 : 0);

        void Set(int location, Vector3 value) => gl.Uniform3(location, value.X, value.Y, value.Z);
    }
}
