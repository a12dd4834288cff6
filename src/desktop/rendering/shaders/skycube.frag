// The sky as painted into the cube, looked up along the pixel's direction.
in vec3 vDirection;
uniform samplerCube uSky;
out vec4 outColour;

void main()
{
    outColour = vec4(textureLod(uSky, vDirection, 0.0).rgb, 1.0);
}
