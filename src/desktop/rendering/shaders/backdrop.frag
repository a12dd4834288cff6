// Unlit, painted in order: vertex colour times texture, blended by opacity, hazed like the world.
in vec3 vSight;
in vec4 vColour;
in vec2 vUv;
uniform sampler2D uTexture;
uniform vec4 uTint;
uniform vec3 uHorizon;
out vec4 outColour;

void main()
{
    vec4 c = texture(uTexture, vUv) * vColour * uTint;
    vec3 sight = normalize(vSight);
#ifdef CLOUDS
    c.rgb = mix(c.rgb, uHorizon, smoothstep(0.26, 0.0, sight.y) * 0.55);
#endif
    outColour = vec4(mix(c.rgb, uSunHaze, glareAlong(sight, 1000.0)), c.a);
}
