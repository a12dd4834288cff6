// A speck opened out from its centre to face the camera.
in vec3 inPosition;
in vec4 inColour;
in vec2 inUv;
in vec2 inExtra;
uniform mat4 uViewProjection;
uniform vec3 uViewRight;
uniform vec3 uViewUp;
out vec4 vColour;
out vec2 vUv;
out float vFog;
out float vGlare;

void main()
{
    vec3 position = inPosition + uViewRight * inExtra.x + uViewUp * inExtra.y;
    float range = distance(position, uEye);
    vFog = fogAt(range);
    vGlare = glareAlong((position - uEye) / max(range, 1e-3), range);
    vColour = inColour;
    vUv = inUv;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
