// The sun, its shadows and the shade. The vertex stage hands shadowCoord() on to the fragment stage's sunVisibility().
#include "air.glsl"

#ifdef VERTEX
// Lifted off the surface, most where the sun grazes it, so that it does not shadow itself.
vec3 shadowCoord(vec3 world, vec3 normal)
{
    float facing = dot(normal, uToSun);
    float lift = uShadowTexel * (0.5 + 1.4 * sqrt(max(1.0 - facing * facing, 0.0)));
    return (uWorldToShadow * vec4(world + normal * lift, 1.0)).xyz * 0.5 + 0.5;
}
#else
uniform sampler2DShadow uShadowMap;

// 1 in the sun and 0 in a cast shadow. Shadows fade out towards the edge of a window that follows the camera over the map.
float sunVisibility(vec3 coord)
{
#ifdef SHADOWED
    vec2 reach = vec2(0.9, 0.4) / vec2(textureSize(uShadowMap, 0));
    float lit = 0.25 * (texture(uShadowMap, coord + vec3(reach.x, reach.y, 0.0))
        + texture(uShadowMap, coord + vec3(-reach.y, reach.x, 0.0))
        + texture(uShadowMap, coord + vec3(-reach.x, -reach.y, 0.0))
        + texture(uShadowMap, coord + vec3(reach.y, -reach.x, 0.0)));
    lit = smoothstep(0.1, 0.9, lit);

    vec3 fromCenter = abs(coord - uShadowWindow.xyz) * uShadowWindow.w;
    float outside = max(max(fromCenter.x, fromCenter.y), fromCenter.z) * 20.0 - 9.0;
    return max(lit, clamp(outside, 0.0, 1.0));
#else
    return 1.0;
#endif
}

// Sky light from above and warm light from the ground, a little stronger on one side so that two shaded walls differ.
vec3 shadeLight(vec3 normal)
{
    float side = normal.x * uToSun.z - normal.z * uToSun.x;
    return mix(uShadowColor.rgb, uBounceColor.rgb, clamp(0.3 - 0.7 * normal.y, 0.0, 1.0))
        * (1.04 + 0.09 * side + 0.07 * dot(normal, uToSun) - 0.05 * abs(normal.y));
}

// Full light, a half band where the sun grazes, and shade, in which colours deepen instead of greying.
vec3 toonLight(vec3 albedo, vec3 normal, float visibility)
{
    float facing = dot(normal, uToSun);
    float bands = 0.62 * smoothstep(0.06, 0.12, facing) + 0.26 * smoothstep(0.36, 0.42, facing) + 0.15 * max(facing, 0.0);
    float brightest = max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 deepened = albedo * (0.8 + 0.2 * albedo / brightest);
    return mix(deepened * shadeLight(normal), albedo * uLightColor.rgb, bands * visibility);
}
#endif
