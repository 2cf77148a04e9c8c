// A mesh's attributes, and its placement whether it is plain, skinned or instanced.
#include "frame.glsl"

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;

#if defined(SKINNED)
layout(location = 4) in vec3 aSkin;
uniform mat4 uBones[MAX_BONES];

mat4 localToWorld() { return uBones[int(aSkin.x)] * (1.0 - aSkin.z) + uBones[int(aSkin.y)] * aSkin.z; }
vec4 instanceColor() { return vec4(1.0); }
#elif defined(INSTANCED)
layout(location = 6) in mat4 aInstanceToWorld;
layout(location = 10) in vec4 aInstanceColor;

mat4 localToWorld() { return aInstanceToWorld; }
vec4 instanceColor() { return aInstanceColor; }
#else
uniform mat4 uLocalToWorld;

mat4 localToWorld() { return uLocalToWorld; }
vec4 instanceColor() { return vec4(1.0); }
#endif

vec3 worldPosition(mat4 toWorld) { return (toWorld * vec4(aPosition, 1.0)).xyz; }

// Dividing by the squared scales keeps a normal upright on an unevenly scaled mesh.
vec3 worldNormal(mat4 toWorld, vec3 normal)
{
    mat3 axes = mat3(toWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 turned = axes * (normal / max(squaredScale, 1e-12));
    return turned * inversesqrt(max(dot(turned, turned), 1e-12));
}

vec4 toClip(vec3 world) { return uViewProjection * vec4(world, 1.0); }

// A direction from the eye, drawn on the far plane.
vec4 toClipAtInfinity(vec3 direction) { return (uViewProjection * vec4(direction, 0.0)).xyww; }
#endif
