// The screen's effects, each off at zero: occlusion, softened background, motion blur, bloom and vignette.
in vec2 vUv;
uniform sampler2D uColour;
uniform sampler2D uSoft;
uniform sampler2D uDepth;
uniform vec2 uTexel;
uniform vec2 uClip;          // the camera's near and far clip, in metres
uniform float uDepthShare;   // the world's depth lies from 0 to this; the far land and the sky behind
uniform mat4 uToWorld;       // from this frame's screen to the world
uniform mat4 uPrevious;      // from the world to the last frame's screen
uniform float uBloom;
uniform float uOcclusion;
uniform float uVignette;
uniform float uShutter;      // the share of a frame for which the shutter is open
uniform vec2 uFocus;         // metres to the focus, and how strongly the distance softens
out vec4 outColour;

float metresAt(vec2 uv)
{
    float z = min(texture(uDepth, uv).r / uDepthShare, 1.0);
    return uClip.x * uClip.y / (uClip.y - z * (uClip.y - uClip.x));
}

void main()
{
    vec3 c = texture(uColour, vUv).rgb;
    float depth = texture(uDepth, vUv).r;
    float metres = metresAt(vUv);
    bool isSky = depth >= 0.99999;

    if (uOcclusion > 0.0 && !isSky)
    {
        // Nearby pixels that stand well in front darken this one, within about a metre of it. Samples go in opposite
        // pairs, compared with what a plane through both would put here (one over depth is even along a plane), so
        // open ground seen at a slant is not taken for a crease.
        float radius = clamp(1.2 / metres, 0.002, 0.03);
        float shut = 0.0;
        for (int i = 0; i < 4; i++)
        {
            float angle = float(i) * 2.399 + fract(sin(dot(vUv, vec2(12.9898, 78.233))) * 43758.5) * 6.28;
            vec2 offset = vec2(cos(angle), sin(angle) * uTexel.x / uTexel.y) * radius * (0.4 + float(i) * 0.17);
            float plane = 2.0 / (1.0 / metresAt(vUv + offset) + 1.0 / metresAt(vUv - offset));
            float closer = metres - plane;
            shut += 2.0 * smoothstep(0.05, 0.4, closer) * smoothstep(2.0, 0.8, closer);
        }
        c *= 1.0 - uOcclusion * 0.6 * shut / 8.0 * smoothstep(60.0, 20.0, metres);
    }

    if (uFocus.y > 0.0)
    {
        // Only the far land softens, and only a little: the rider, the horse, the road and whatever stands within
        // forty metres stay sharp, however near the focus is.
        float start = max(uFocus.x * 6.0, 48.0);
        float blur = smoothstep(start, start * 5.0, metres) * clamp(uFocus.y * 1.2, 0.0, 0.3) * (isSky ? 0.3 : 1.0);
        c = mix(c, texture(uSoft, vUv).rgb, blur);
    }

    if (uShutter > 0.0 && !isSky)
    {
        // Where this pixel was a frame ago, from its depth; the near ground and the horse keep still.
        vec4 world = uToWorld * vec4(vUv * 2.0 - 1.0, min(depth / uDepthShare, 1.0) * 2.0 - 1.0, 1.0);
        vec4 before = uPrevious * vec4(world.xyz / world.w, 1.0);
        vec2 moved = (vUv - (before.xy / before.w * 0.5 + 0.5)) * uShutter * smoothstep(6.0, 14.0, metres);
        moved = clamp(moved, vec2(-0.008), vec2(0.008));   // a hint of speed, never a smear
        vec3 sum = c;
        for (int i = 1; i <= 4; i++)
            sum += texture(uColour, vUv - moved * float(i) / 4.0).rgb;
        c = sum / 5.0;
    }

    if (uBloom > 0.0)
    {
        // Only the brightest highlights glow, the sky by the sun and sunlit cloud edges, in their own colour:
        // a threshold per channel would turn sunlit ochre dirt orange.
        vec3 soft = texture(uSoft, vUv).rgb;
        float bright = dot(soft, vec3(0.2126, 0.7152, 0.0722));
        float over = smoothstep(0.8, 1.0, bright);
        c += soft * over * over * 0.25 * uBloom;
    }

    if (uVignette > 0.0)
    {
        vec2 fromMiddle = (vUv - 0.5) * vec2(1.0, 0.8);
        c *= 1.0 - uVignette * smoothstep(0.25, 0.75, length(fromMiddle) * 1.4);
    }

    outColour = vec4(c, 1.0);
}
