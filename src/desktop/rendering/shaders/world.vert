// Every surface inside the far clip, in the colour pass and the sun's depth pass.
in vec3 inPosition;
in vec3 inNormal;
in vec4 inColour;
in float inOpen;
in vec2 inUv;
in vec2 inExtra;
in uvec4 inBones;
in vec4 inWeights;

#ifdef INSTANCED
// Each placement of repeated scenery: its matrix by rows as stored, its tint and its spray's scale.
in vec4 inModelX;
in vec4 inModelY;
in vec4 inModelZ;
in vec4 inModelW;
in vec4 inInstanceTint;
in float inInstanceSpray;
#else
uniform mat4 uModel;
#endif
uniform mat4 uViewProjection;
uniform mat4 uSunProjection;
uniform mat4 uFarSunProjection;
uniform vec3 uViewRight;
uniform vec3 uViewUp;
uniform vec2 uWind;
uniform vec2 uScroll;
uniform vec2 uOffset;   // a model's own slide of its pictures, in repeats
uniform float uSprayScale;
#ifdef SKINNED
uniform mat4 uBones[64];
#endif

out vec3 vPosition;
out vec3 vNormal;
out vec3 vShadowAt;
out vec3 vFarShadowAt;
centroid out vec4 vColour;   // or thin blades overshoot their colour at multisampled edges
out float vOpen;
out vec2 vUv;
out vec2 vExtra;
out float vFog;
out float vGlare;

void main()
{
#ifdef INSTANCED
    mat4 model = mat4(inModelX, inModelY, inModelZ, inModelW);
    float sprayScale = inInstanceSpray;
    vec4 colour = min(inColour * inInstanceTint, vec4(1.0));   // as a tint baked into the vertex would be
#else
    mat4 model = uModel;
    float sprayScale = uSprayScale;
    vec4 colour = inColour;
#endif
    vec4 local = vec4(inPosition, 1.0);
    vec3 normal = inNormal;
#ifdef SKINNED
    mat4 skin = uBones[inBones.x] * inWeights.x + uBones[inBones.y] * inWeights.y
        + uBones[inBones.z] * inWeights.z + uBones[inBones.w] * inWeights.w;
    // Weights stored in bytes may not add up to exactly 1; dividing by their sum keeps the point where its bones put
    // it, rather than scaled about the world's origin by the shortfall.
    local = skin * local;
    local = vec4(local.xyz / max(local.w, 1e-4), 1.0);
    normal = mat3(skin) * normal;
#endif
    vec3 position = (model * local).xyz;
    normal = normalize(mat3(model) * normal);
    vec2 extra = inExtra;

#if defined(BLADES) || defined(CLOTH)
    // Extra.y is how far the wind may carry the vertex, in metres.
    float phase = dot(position.xz, vec2(0.37, 0.29));
    float gust = sin(uTime * 1.9 + phase) * 0.6 + sin(uTime * 3.1 + phase * 1.7) * 0.25 + 0.35;
    position.xz += uWind * extra.y * gust;
#endif

    // Looking the shadow up a little off the surface prevents speckle.
    vec3 lift = normal * 0.09 + uToSun * 0.05;
#if defined(GROUND) || defined(WATER)
    lift = -uToSun * 0.06;   // these cast nothing, so they need no lift and shadows start right at the feet
#elif defined(LEAVES)
    // A spray is one point opened out to face the viewer, so it is never seen edge-on.
    // Those round the back of a lobe shrink to nothing, which saves overdraw.
    extra *= sprayScale;
#ifdef PASS_SHADOW
    float shown = dot(normal, uToSun);
#else
    float shown = dot(normal, normalize(uEye - position));
#endif
    float sway = sin(uTime * 1.3 + dot(position, vec3(0.5, 0.3, 0.4))) * 0.04 * length(uWind);
    vec3 opened = uViewRight * (extra.x + sway) + uViewUp * extra.y;
    position += opened * smoothstep(-0.32, -0.1, shown);
    normal = normalize(normal + opened / max(length(extra), 1e-4) * 0.16);
    lift = uToSun * (0.7 + length(extra));
#endif
    vShadowAt = (uSunProjection * vec4(position + lift, 1.0)).xyz * 0.5 + 0.5;
    vFarShadowAt = (uFarSunProjection * vec4(position + lift * 3.0, 1.0)).xyz * 0.5 + 0.5;

    float range = distance(position, uEye);
    vFog = fogAt(range);
    vGlare = glareAlong((position - uEye) / max(range, 1e-3), range);

    vPosition = position;
    vNormal = normal;
    vColour = colour;
    vOpen = inOpen;
    vUv = inUv + uScroll * uTime + uOffset;
    vExtra = extra;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
