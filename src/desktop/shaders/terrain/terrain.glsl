// A patch of terrain, from its baked textures or, until it has them, straight from the layers.
#include "vertex.glsl"
#include "lighting.glsl"

VARYING vec2 vUv;
VARYING vec3 vLocal;
VARYING vec3 vToEye;
VARYING vec3 vShadow;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition(localToWorld());
    vUv = aUv;
    vLocal = aPosition;
    vToEye = uEye - world;
    vShadow = shadowCoord(world, aNormal);
    gl_Position = toClip(world);
}
#else
// Strokes of turf, pebbles and slabs of rock, a channel each.
uniform sampler2D _Grain;

const float FLAT_GRAIN_METRES = 9.0;
const float ROCK_GRAIN_METRES = 30.0;

#ifdef BAKED
uniform sampler2D _Diffuse;
uniform sampler2D _Normal;
uniform vec4 _DiffuseScaleOffset;
uniform vec4 _NormalScaleOffset;

void readGround(out vec3 albedo, out vec4 relief)
{
    albedo = texture(_Diffuse, vUv * _DiffuseScaleOffset.xy + _DiffuseScaleOffset.zw).rgb;
    relief = texture(_Normal, vUv * _NormalScaleOffset.xy + _NormalScaleOffset.zw);
}
#else
#include "terrain-layers.glsl"

void readGround(out vec3 albedo, out vec4 relief)
{
    Ground ground = groundAt(vUv);
    relief = reliefLayer(ground);
    albedo = mix(mix(turfLayer(ground).rgb, earthLayer(ground).rgb, relief.b), rockLayer(ground).rgb, relief.a);
}
#endif

// Rock takes its grain from the side, so that its slabs lie in beds instead of being smeared down the cliff.
float grainAt(vec2 tilt, float earth, float rock)
{
    vec2 fromAbove = texture(_Grain, vLocal.xz / FLAT_GRAIN_METRES).rg;
    float soil = mix(0.4 * (fromAbove.r - 0.5), 0.34 * (fromAbove.g - 0.5), earth);
    vec2 side = vec2(abs(tilt.x) > abs(tilt.y) ? vLocal.z : vLocal.x, vLocal.y) / ROCK_GRAIN_METRES;

    // Derivatives of the side itself would jump where it changes axis.
    float blur = log2(length(fwidth(vLocal)) * 0.5 * float(textureSize(_Grain, 0).x) / ROCK_GRAIN_METRES);
    return rock > 0.0 ? mix(soil, 0.46 * (textureLod(_Grain, side, blur).b - 0.5), rock) : soil;
}

void main()
{
    vec3 albedo;
    vec4 relief;
    readGround(albedo, relief);

    vec2 tilt = relief.rg * 2.0 - 1.0;
    albedo *= 1.0 + grainAt(tilt, relief.b, relief.a);
    vec3 normal = vec3(tilt.x, sqrt(max(1.0 - dot(tilt, tilt), 0.0)), tilt.y);

    // Gentle slopes all fall in the brightest band; a little smooth shading lets them roll.
    albedo *= 1.0 + 0.3 * (1.0 - relief.a) * max(dot(normal, uToSun) - uToSun.y, -0.4);
    oColor = vec4(withHaze(toonLight(albedo, normal, sunVisibility(vShadow)), length(vToEye)), 1.0);
}
#endif
