// Vertex colour, a little pattern, warm sun, cool sky, haze.
in vec3 vPosition;
in vec3 vNormal;
in vec3 vShadowAt;
in vec3 vFarShadowAt;
centroid in vec4 vColour;
in float vOpen;
in vec2 vUv;
in vec2 vExtra;
in float vFog;
in float vGlare;

uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;
uniform sampler2DShadow uFarShadowMap;
uniform float uShadowSize;
uniform vec4 uTint;
uniform int uCoverage;      // 1 when multisampling turns a leaf's opacity into coverage

out vec4 outColour;

const vec3 DIRT = vec3(0.796, 0.698, 0.525);
const vec3 COBBLE = vec3(0.765, 0.714, 0.627);

// Each tap compares four texels and blends them, so even one gives an edge without stairs. The maps have no
// smaller levels, so the level is given: a software rasteriser would otherwise work it out for every pixel.
// How the maps are read is fixed in each program, not chosen by a uniform, as a software rasteriser would take
// every tap of every branch.
#if defined(SHADOWS_HARD) || defined(SHADOWS_SOFT)
float litAt(vec2 offset)
{
    return textureLod(uShadowMap, vec3(vShadowAt.xy + offset / uShadowSize, vShadowAt.z - 0.0003), 0.0);
}
#endif

// A soft edge from a few taps; or one, on low settings; or none where the pass has no map.
float sunlight()
{
#if defined(SHADOWS_HARD) || defined(SHADOWS_SOFT)
    vec2 border = abs(vShadowAt.xy - 0.5);
    float outside = smoothstep(0.45, 0.495, max(border.x, border.y));
    float beyond = 1.0;
#ifdef FAR_SHADOWS
    if (outside > 0.0)
    {
        // Beyond the near map, the far one: still casters only, coarser, and never more than one tap.
        vec2 farBorder = abs(vFarShadowAt.xy - 0.5);
        float farOutside = smoothstep(0.4, 0.495, max(farBorder.x, farBorder.y));
        float farLit = textureLod(uFarShadowMap, vec3(vFarShadowAt.xy, vFarShadowAt.z - 0.0004), 0.0);
        beyond = mix(farLit, 1.0, farOutside);
    }
#endif

    if (outside >= 1.0)
        return beyond;

#ifdef SHADOWS_SOFT
    // Four filtered taps half a texel and more apart weigh a patch of three by three texels like a tent.
    float sum = litAt(vec2(-0.6, -0.6)) + litAt(vec2(0.6, -0.6)) + litAt(vec2(-0.6, 0.6)) + litAt(vec2(0.6, 0.6));
    return mix(sum / 4.0, beyond, outside);
#else
    return mix(litAt(vec2(0.0)), beyond, outside);
#endif
#else
    return 1.0;
#endif
}

#ifdef GROUND
// The mesh carries distances (uv.x across the lane, uv.y to bare earth, extra.x to paving).
// Cutting them against noise gives crisp, ragged edges on a coarse grid.
vec3 groundColour()
{
    vec4 broad = texture(uTexture, vPosition.xz * 0.085);
    vec4 fine = texture(uTexture, vPosition.xz * 0.29);
    float ragged = (broad.r - 0.5) * 0.9 + (fine.r - 0.5) * 0.5 + (fine.g - 0.5) * 0.16;
    vec3 grass = vColour.rgb * (1.0 + (broad.g - 0.5) * vec3(0.08, 0.05, 0.0) + (fine.g - 0.5) * 0.07);

    // Brush dabs of lighter and darker turf close by, from a texel already read: another read costs a tenth of a frame.
    float near = 1.0 - smoothstep(12.0, 40.0, distance(vPosition, uEye));
    grass *= 1.0 + (fine.g - 0.5) * vec3(0.05, 0.06, 0.025) * near;

    float across = abs(vUv.x);

    // Well away from lanes and bare earth the turf is all there is: ragged noise can't reach this far.
    if (min(across - 1.75, vUv.y) > 1.75 && vExtra.x > 0.8)
        return grass;

    float edge = min(across - 1.75, vUv.y) + ragged;
    float rut = smoothstep(0.5, 0.08, abs(across - 0.85 + ragged * 0.3));
    vec3 dirt = DIRT * (0.9 + broad.r * 0.1 + (fine.g - 0.5) * 0.06 + rut * 0.11);
    dirt = mix(dirt, vec3(0.87, 0.8, 0.69), fine.b * 0.9 * (1.0 - rut * 0.7));
    dirt *= mix(vec3(1.0), vec3(0.84, 0.81, 0.78), smoothstep(-0.45, 0.0, edge));
    dirt = mix(dirt, grass * vec3(1.15, 1.02, 1.0), smoothstep(0.12, -0.04, across + ragged * 0.8 - 0.08) * 0.75);
    grass = mix(grass, vec3(0.7, 0.72, 0.36), smoothstep(0.9, 0.0, edge) * 0.5);
    vec3 c = mix(grass, dirt, smoothstep(0.05, -0.07, edge));

    // Paving needs its distance under this, whatever the noise: the rest of the ground stops here.
    if (vExtra.x > 0.8)
        return c;

    vec3 joint = mix(COBBLE * vec3(0.77, 0.75, 0.72), vec3(0.5, 0.56, 0.36), smoothstep(0.5, 0.7, broad.r));
    vec3 stone = COBBLE * (0.69 + fine.a * 0.38) * mix(vec3(0.93, 0.96, 1.0), vec3(1.07, 1.02, 0.92), broad.r);
    // Blown dust fills the joints in patches, which gives the eye somewhere to rest.
    float dust = smoothstep(0.5, 0.25, texture(uTexture, vPosition.xz * 0.027).r) * 0.75;
    joint = mix(joint, DIRT * 0.92, dust);
    float paved = smoothstep(0.1, -0.1, vExtra.x + ragged * 0.7 - fine.a * 0.5 + 0.4);
    return mix(c, mix(joint, stone, smoothstep(0.05, 0.45, fine.a)), paved);
}
#endif

void main()
{
    vec3 n = normalize(vNormal);
#if defined(CLOTH) || defined(FIGURE)
    if (!gl_FrontFacing)
        n = -n;
#endif
    // A blade is lit as its front from either side: turned by the camera, half of a meadow would read as dark stubble.
    vec3 toEye = normalize(uEye - vPosition);
    vec3 albedo = vColour.rgb * uTint.rgb;
    float open = vOpen;
    float wrap = 0.05;
    float glow = 0.0;
    float opacity = 1.0;

#if defined(LEAVES)
    vec4 spray = texture(uTexture, vUv);
    float cover = clamp((spray.a - 0.45) / max(fwidth(spray.a), 0.001) + 0.5, 0.0, 1.0);
    // Sprays within a metre of the eye open up, so a camera in a crown looks through it, not at a leaf.
    cover *= smoothstep(0.7, 1.4, distance(vPosition, uEye));
    if (cover < (uCoverage == 1 ? 0.2 : 0.5))
        discard;
    opacity = cover;
#endif

    // The sun's map is read only where a spray's card is kept, which is half of it or less.
    float sun = sunlight();

#if defined(LEAVES)
    albedo *= 0.82 + spray.r * 0.36;
    albedo *= 1.0 + n.y * vec3(0.1, 0.08, 0.02);   // keeps the lobes apart on the shaded side
    wrap = 0.4;
    sun = mix(sun, 1.0, 0.22);
    glow = 0.06;   // light scattered inside the crown
#elif defined(GROUND)
    albedo = groundColour() * uTint.rgb;
    sun *= vExtra.y * (0.45 + 0.55 * open);   // contact shade must show in full sun too
#elif defined(SOLID) || defined(CLOTH)
    int pattern = int(vExtra.x + 0.5);
    albedo *= texture(uTexture, vUv)[min(pattern, 3)] * 2.0;
    if (pattern == 4)
        glow = 1.0;
    if (pattern == 5)
        wrap = 0.35;
#elif defined(FIGURE)
    vec4 picture = texture(uTexture, vUv);
#ifdef CUT_OUT
    if (picture.a < 0.5)
        discard;
#endif
    albedo *= picture.rgb;
    wrap = 0.25;
#elif defined(UNLIT)
    vec4 picture = texture(uTexture, vUv) * vColour * uTint;
    outColour = vec4(mix(mix(picture.rgb, uFogColour, vFog), uSunHaze, vGlare), picture.a);
    return;
#endif

    float facing = dot(n, uToSun);
#ifdef CLOTH
    facing = abs(facing) * 0.7 + 0.25;   // light comes through
    n = normalize(n + vec3(0.0, 1.5, 0.0));
#endif
    // The ramp saturates early, so level ground is bright even under a low sun.
    float direct = smoothstep(-wrap, 0.56 + wrap * 0.9, facing) * sun;
    vec3 ambient = mix(uBounceLight, uSkyLight, n.y * 0.35 + 0.65);

    // Shade keeps the surface's own hue, or blue sky on ochre dirt and paving turns grey.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.001));
    ambient *= mix(vec3(1.0), 0.5 + 0.75 * hue, 1.0 - direct);
    vec3 light = ambient * mix(vec3(0.24, 0.27, 0.36), vec3(1.0), open) + uSunLight * direct * (0.4 + 0.6 * open);
    light += vec3(0.34, 0.1, 0.0) * direct * (1.0 - direct);   // a warm seam where light meets shade
    vec3 c = albedo * albedo * mix(light, vec3(1.25), glow);
    c += vec3(0.004, 0.008, 0.023) * (1.0 - direct) * open;   // without this, blue light on ochre makes grey

#ifdef FIGURE
    // A coat's sheen: a broad highlight, stronger as gloss rises.
    float gloss = vExtra.x;
    float highlight = pow(max(dot(reflect(-uToSun, n), toEye), 0.0), mix(6.0, 28.0, gloss));
    c += uSunLight * highlight * gloss * 0.35 * sun;
#endif

#ifdef WATER
    // uv.x is depth and extra the flow. The vertex colour is the reflection of bank or sky, found when it was built.
    vec2 drift = vExtra * uTime;
    float ripple = texture(uTexture, (vPosition.xz - drift) * vec2(0.07, 0.2)).r;
    float chop = texture(uTexture, (vPosition.xz - drift * 1.3) * vec2(0.16, 0.5) + 0.3).r;
    c = mix(vec3(0.56, 0.76, 0.62), vec3(0.22, 0.55, 0.62), smoothstep(0.0, 0.7, vUv.x));
    c = mix(c, vColour.rgb, (0.3 + ripple * 0.4) * smoothstep(0.0, 0.3, vUv.x));
    c += smoothstep(0.66, 0.7, ripple * 0.45 + chop * 0.55) * 0.2;
    c = mix(c, vec3(0.95, 0.97, 0.9), smoothstep(0.07, 0.03, vUv.x + (chop - 0.5) * 0.14) * 0.75);
    c *= c * mix(vec3(0.55, 0.66, 0.78), vec3(1.0), sun);
#endif

    outColour = vec4(mix(mix(toDisplay(c), uFogColour, vFog), uSunHaze, vGlare), opacity);
}
