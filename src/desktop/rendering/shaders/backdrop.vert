// Clouds and skyline: modelled round the origin, travelling with the camera, on the far plane.
in vec3 inPosition;
in vec4 inColour;
in vec2 inUv;

uniform mat4 uModel;
uniform mat4 uViewProjection;
out vec3 vSight;
out vec4 vColour;
out vec2 vUv;

void main()
{
    vec3 position = (uModel * vec4(inPosition, 1.0)).xyz;
    vSight = position;
    vColour = inColour;
    vUv = inUv;
    gl_Position = (uViewProjection * vec4(position + uEye, 1.0)).xyww;
    gl_Position.z *= 0.999999;
}
