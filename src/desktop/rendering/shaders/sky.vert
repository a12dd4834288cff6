// One triangle over the whole screen, on the far plane, behind everything drawn before it.
uniform mat4 uToWorld;   // from the screen to directions in the world
out vec3 vDirection;

void main()
{
    vec2 corner = vec2(float((gl_VertexID & 1) << 2) - 1.0, float((gl_VertexID & 2) << 1) - 1.0);
    vec4 far = uToWorld * vec4(corner, 1.0, 1.0);
    vDirection = far.xyz / far.w;
    gl_Position = vec4(corner, 1.0, 1.0);
}
