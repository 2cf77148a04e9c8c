// Draws one layer of the ground, chosen by keyword, over the whole of a patch's texture.
#include "vertex.glsl"

// The patch's rectangle in the terrain's texture space: its extent, then its lower corner.
uniform vec4 _BakeScaleOffset = vec4(1.0, 1.0, 0.0, 0.0);

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv * _BakeScaleOffset.xy + _BakeScaleOffset.zw;
    gl_Position = toClip(worldPosition(localToWorld()));
}
#else
#include "terrain-layers.glsl"

void main()
{
    Ground ground = groundAt(vUv);
#if defined(TURF)
    oColor = turfLayer(ground);
#elif defined(EARTH)
    oColor = earthLayer(ground);
#elif defined(ROCK)
    oColor = rockLayer(ground);
#else
    oColor = reliefLayer(ground);
#endif
}
#endif
