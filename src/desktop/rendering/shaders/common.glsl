// The light and air of the scene, shared by every stage. Colours are display colours; lights are linear.
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uSunLight;
uniform vec3 uSkyLight;
uniform vec3 uBounceLight;
uniform vec3 uFogColour;
uniform vec3 uSunHaze;
uniform float uFogDensity;
uniform vec2 uClosing;      // metres where the air starts to close completely, and where it is closed
uniform float uTime;        // seconds of game time

// Low air turns golden on the sun's side. World and backdrop share this, so their seam stays hidden.
float glareAlong(vec3 sight, float range)
{
    return (0.05 + 0.27 * smoothstep(-0.7, 0.2, dot(sight, uToSun))) * smoothstep(10.0, 120.0, range)
        * smoothstep(0.42, 0.1, sight.y);
}

// A light haze for depth, which closes completely only just before the far clip.
float fogAt(float range)
{
    float haze = 1.0 - exp(-max(range - 22.0, 0.0) * uFogDensity);
    return mix(haze, 1.0, smoothstep(uClosing.x, uClosing.y, range));
}

// A soft shoulder keeps sunlit plaster from clipping; the square root returns to display colour.
vec3 toDisplay(vec3 linear)
{
    vec3 c = min(linear, 0.7) + 0.3 * (1.0 - exp(-max(linear - 0.7, 0.0) / 0.3));
    return sqrt(c);
}
