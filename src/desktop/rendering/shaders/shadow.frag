// Depth only. Leaves keep their gaps, which dapples the ground.
in vec2 vUv;
uniform sampler2D uTexture;

void main()
{
#if defined(LEAVES) || defined(CUT_OUT)
    if (texture(uTexture, vUv).a < 0.5)
        discard;
#endif
}
