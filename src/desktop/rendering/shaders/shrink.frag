// A quarter-size copy, each pixel the weighted mean of a patch, so that it is already soft.
in vec2 vUv;
uniform sampler2D uColour;
uniform vec2 uTexel;
out vec4 outColour;

void main()
{
    vec3 sum = vec3(0.0);
    float weights = 0.0;
    for (int i = -2; i <= 2; i++)
        for (int j = -2; j <= 2; j++)
        {
            float w = 1.0 / (1.0 + float(i * i + j * j));
            sum += texture(uColour, vUv + vec2(i, j) * uTexel * 1.6).rgb * w;
            weights += w;
        }
    outColour = vec4(sum / weights, 1.0);
}
