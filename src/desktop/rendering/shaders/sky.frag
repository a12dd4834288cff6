// The gradient of the sky, thin high wisps, and the fog's colour below the horizon.
in vec3 vDirection;
uniform vec3 uZenith;
uniform vec3 uMiddleSky;
uniform vec3 uHorizon;
uniform sampler2D uWisps;
uniform int uHasWisps;
out vec4 outColour;

void main()
{
    vec3 sight = normalize(vDirection);
    float elevation = degrees(asin(clamp(sight.y, -1.0, 1.0)));
    vec2 flatSight = normalize(sight.xz + vec2(1e-5));
    float sunward = clamp(dot(flatSight, normalize(uToSun.xz)) * 0.7 + 0.6, 0.0, 1.0);
    vec3 blue = mix(uMiddleSky, uZenith, smoothstep(8.0, 30.0 + sunward * 10.0, elevation));
    vec3 sky = mix(uHorizon, blue, smoothstep(3.0, 13.0 + sunward * 15.0, elevation));

    if (uHasWisps == 1 && sight.y > 0.0)
    {
        // Streaks of noise stretched across a ceiling.
        vec2 ceiling = sight.xz * 100.0 / (sight.y * 100.0 + 22.0);
        vec2 at = vec2(ceiling.x * 0.07 + ceiling.y * 0.02, ceiling.y * 0.6 + ceiling.x * 0.16) + vec2(uTime * 0.002, 0.0);
        float streak = texture(uWisps, at).r;
        sky = mix(sky, vec3(1.0, 0.97, 0.92), smoothstep(0.52, 0.9, streak) * 0.26 * smoothstep(2.0, 10.0, elevation));
    }

    sky = mix(sky, uFogColour, smoothstep(0.5, -2.0, elevation));
    outColour = vec4(mix(sky, uSunHaze, glareAlong(sight, 1000.0)), 1.0);
}
