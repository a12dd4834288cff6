// Soft at the rim, so that no speck shows a square edge.
in vec4 vColour;
in vec2 vUv;
in float vFog;
in float vGlare;
uniform sampler2D uTexture;
uniform int uRound;
out vec4 outColour;

void main()
{
    vec4 c = vColour * texture(uTexture, vUv);
    if (uRound == 1)
        c.a *= smoothstep(1.0, 0.25, length(vUv * 2.0 - 1.0));
    outColour = vec4(mix(mix(c.rgb, uFogColour, vFog), uSunHaze, vGlare), c.a);
}
