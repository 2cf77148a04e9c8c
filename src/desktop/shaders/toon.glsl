// Vertex colours lit in bands. A vertex glows by what its alpha lacks of 1, and its V coordinate is its gloss.
#include "vertex.glsl"
#include "lighting.glsl"

uniform vec4 _BaseColor = vec4(1.0);
uniform vec4 _EmissionColor = vec4(0.0);

// Centroid sampling keeps the values of a sliver of a triangle from running wild under anti-aliasing.
centroid VARYING vec4 vColor;
centroid VARYING vec3 vNormal;
centroid VARYING vec2 vFinish;
VARYING vec3 vToEye;
VARYING vec3 vShadow;

#ifdef VERTEX
void main()
{
    mat4 toWorld = localToWorld();
    vec3 world = worldPosition(toWorld);
    vColor = vec4(aColor.rgb, 1.0) * instanceColor();
    vNormal = worldNormal(toWorld, aNormal);
    vFinish = vec2(1.0 - aColor.a, aUv.y);
    vToEye = uEye - world;
    vShadow = shadowCoord(world, vNormal);
    gl_Position = toClip(world);
}
#else
#include "bands.glsl"

// Sky light on the rim of upright shapes, which lifts them off their background.
vec3 rimLight(vec3 albedo, vec3 normal, float grazing)
{
    return (0.4 + 0.6 * albedo) * uHorizonColor.rgb * (0.14 * smoothstep(0.62, 0.8, grazing) * (1.0 - normal.y * normal.y));
}

// A crisp spot of sun, and a sheen of the sky.
vec3 glossLight(vec3 normal, vec3 toEye, float grazing, float visibility)
{
    vec3 mirrored = reflect(-toEye, normal);
    float spot = smoothstep(0.86, 0.9, dot(mirrored, uToSun)) * visibility;
    float sheen = smoothstep(0.0, 0.3, mirrored.y) * (0.08 + 0.25 * grazing * grazing);
    return uLightColor.rgb * (0.45 * spot) + uHorizonColor.rgb * sheen;
}

void main()
{
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float distance = length(vToEye);
    vec3 toEye = vToEye / distance;
    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float visibility = sunVisibility(vShadow);
    vec3 albedo = vColor.rgb * _BaseColor.rgb;

#ifdef BANDED
    vec3 color = vColor.rgb * paintedBands(_BaseColor.rgb, normal, uEye.y - vToEye.y, visibility);
#else
    vec3 color = toonLight(albedo, normal, visibility) + rimLight(albedo, normal, grazing);
#endif
    color += vFinish.y * glossLight(normal, toEye, grazing, visibility);
    color = mix(color, albedo, vFinish.x);
#ifdef _EMISSION
    color += _EmissionColor.rgb;
#endif
    oColor = vec4(withHaze(color, distance * (1.0 - 0.3 * vFinish.x)), vColor.a * _BaseColor.a);
}
#endif
