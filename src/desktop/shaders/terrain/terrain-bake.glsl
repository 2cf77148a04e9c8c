// Draws one layer of the ground, chosen by keyword, over the whole of a patch's texture; GROUND draws the three colour layers at once.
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
#if defined(GROUND)
    vec4 earth = earthLayer(ground);
    vec4 rock = rockLayer(ground);
    oColor = vec4(mix(mix(turfLayer(ground).rgb, earth.rgb, earth.a), rock.rgb, rock.a), 1.0);
#elif defined(TURF)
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
