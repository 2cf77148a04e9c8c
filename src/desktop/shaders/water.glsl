// Open water: drifting bands of ripples that take on the sky at a low angle, and glitter along the path to the sun.
// With FOAM it is the surf along a wall instead, on a strip whose U runs from 0 at the wall to 1 at its outer edge.
#include "vertex.glsl"
#include "lighting.glsl"

uniform vec4 _BaseColor = vec4(1.0);
uniform vec4 _CrestColor = vec4(1.0);

VARYING vec3 vWorld;
VARYING vec3 vShadow;
VARYING float vOffshore;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition(localToWorld());
    vShadow = shadowCoord(vWorld, vec3(0.0, 1.0, 0.0));
    vOffshore = aUv.x;
    gl_Position = toClip(vWorld);
}
#else
float noise(vec2 place)
{
    vec2 cell = floor(place);
    vec2 within = smoothstep(0.0, 1.0, place - cell);
    vec4 corners = fract((cell.xxxx + vec4(0.0, 1.0, 0.0, 1.0)) * 0.3183 + (cell.yyyy + vec4(0.0, 0.0, 1.0, 1.0)) * 0.1371);
    corners = fract(corners * (corners * 47.0 + 31.0) * 7.0);
    return mix(mix(corners.x, corners.y, within.x), mix(corners.z, corners.w, within.x), within.y);
}

// From 0 to 1 as a value passes a level, over about one pixel.
float above(float level, float value, float pixel) { return smoothstep(level - pixel, level + pixel, value); }

#ifdef FOAM
void main()
{
    float lap = noise(vWorld.xz * 1.1 + uTime * 0.3) + 0.35 * sin(uTime * 1.4 + (vWorld.x + vWorld.z) * 0.5);
    float reach = vOffshore - 0.2 * lap;
    float pixel = fwidth(reach);
    float froth = 1.0 - above(0.16, reach, pixel) + 0.5 * (above(0.42, reach, pixel) - above(0.48, reach, pixel));
    vec3 light = mix(uShadowColor.rgb, uLightColor.rgb, sunVisibility(vShadow));
    oColor = vec4(withHaze(light * vec3(0.85, 0.94, 1.0), distance(uEye, vWorld)), max(0.75 * froth, 0.16 * (1.0 - vOffshore)));
}
#else
// Ripples finer than a pixel would only flicker, so far water shows ripples that are larger by a power of two.
vec2 rippleScale()
{
    vec2 footprint = fwidth(vWorld.xz);
    return vec2(0.42, 1.0) / exp2(ceil(log2(max(footprint * vec2(2.0, 3.0), 1.0))));
}

void main()
{
    vec3 fromEye = vWorld - uEye;
    float distance = length(fromEye);
    vec3 mirrored = vec3(fromEye.x, -fromEye.y, fromEye.z) / distance;
    float visibility = sunVisibility(vShadow);

    vec2 place = vWorld.xz * rippleScale();
    float swell = noise(place * 0.8 + uTime * vec2(0.11, 0.22));
    float chop = noise(place * 2.3 + swell - uTime * vec2(0.3, 0.18));
    float wave = 0.6 * swell + 0.4 * chop;
    float pixel = min(fwidth(wave), 0.1);

    float grazing = 1.0 - clamp(mirrored.y, 0.0, 1.0);
    grazing *= grazing;
    vec3 color = mix(_BaseColor.rgb, _CrestColor.rgb, 0.22 * above(0.36, wave, pixel) + 0.3 * above(0.54, wave, pixel));
    color = mix(color, _CrestColor.rgb + 0.15, 0.55 * above(0.7, wave, pixel));
    color = mix(color, mix(uZenithColor.rgb, uHorizonColor.rgb, above(0.52, wave, pixel)), grazing * grazing * (0.25 + 0.5 * grazing));
    color *= mix(uShadowColor.rgb, vec3(1.0), 0.2 + 0.8 * visibility);

    float sunPath = pow(max(dot(normalize(mirrored.xz), normalize(uToSunDisc.xz)), 0.0), 70.0) * grazing;
    float facets = 0.5 * wave + 0.5 * noise(place * 6.0 + uTime * vec2(0.9, -0.7));
    float glitter = above(0.8 - 0.3 * sunPath, facets, min(fwidth(facets), 0.06)) * visibility;
    color = withHaze(mix(color, uHorizonColor.rgb, 0.5 * sunPath), distance * 0.6);
    oColor = vec4(mix(color, uSunColor.rgb * 1.05, glitter * (1.0 - hazeAt(distance * 0.6))), 1.0);
}
#endif
#endif
