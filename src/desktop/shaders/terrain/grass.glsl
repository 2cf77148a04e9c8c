// Instanced plants. A vertex's U is how far it sways, and its V how much of the instance's colour it takes.
#include "vertex.glsl"
#include "lighting.glsl"

centroid VARYING vec3 vColor;
flat VARYING vec3 vNormal;
flat VARYING float vDistance;
VARYING vec3 vShadow;

#ifdef VERTEX
// Plants are solid, so a rising cutoff sinks them into the ground instead of eating their edges: whole at 0.5, gone at 1.
uniform float _Cutoff = 0.5;
uniform float _DrawDistance = 80.0;

vec3 wind(vec3 root)
{
    float gust = sin(uTime * 1.7 + root.x * 0.35 + root.z * 0.22) + 0.4 * sin(uTime * 3.1 + root.z * 1.3);
    return vec3(0.045, 0.0, 0.025) * gust;
}

void main()
{
    mat4 toWorld = localToWorld();
    vec3 root = toWorld[3].xyz;
    vDistance = distance(uEye, root);

    float grown = clamp(2.0 - 2.0 * _Cutoff, 0.0, 1.0) * (1.0 - smoothstep(0.65 * _DrawDistance, _DrawDistance, vDistance));
    vec3 world = mix(root, worldPosition(toWorld) + wind(root) * aUv.x, grown);

#ifdef FORCE_UP_NORMAL
    vNormal = vec3(0.0, 1.0, 0.0);
#else
    vNormal = worldNormal(toWorld, aNormal);
#endif
    vColor = aColor.rgb * mix(vec3(1.0), min(instanceColor().rgb, 1.0), aUv.y);
    vShadow = shadowCoord(world, vNormal);
    gl_Position = toClip(world);
}
#else
void main()
{
    oColor = vec4(withHaze(toonLight(vColor, vNormal, sunVisibility(vShadow)), vDistance), 1.0);
}
#endif
