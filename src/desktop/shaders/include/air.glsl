// The colour of the sky, and the haze that takes distant things into it.
#include "frame.glsl"

float hazeAt(float distance)
{
    float clear = 1.0 - clamp((distance - uHazeRange.x) / (uHazeRange.y - uHazeRange.x), 0.0, 1.0);
    return 1.0 - clear * (0.4 + 0.6 * clear);
}

vec3 withHaze(vec3 color, float distance) { return mix(color, uHorizonColor.rgb, hazeAt(distance)); }

// Exactly the haze's colour at the horizon and below, so that the world has no edge.
vec3 skyColor(vec3 direction)
{
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    float horizon = low * low * low * low;
    float nearSun = max(dot(direction, uToSunDisc.xyz), 0.0);
    nearSun *= nearSun;
    nearSun *= nearSun;
    float glow = (0.22 * nearSun + 0.4 * pow(nearSun, 16.0)) * (1.0 - horizon * horizon * horizon);
    return mix(mix(uZenithColor.rgb, uHorizonColor.rgb, horizon), uSunColor.rgb, glow);
}
