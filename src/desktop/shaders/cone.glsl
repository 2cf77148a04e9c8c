// A guard's view cone: faint at his feet, stronger outwards, with ripples running to a firm rim.
#include "vertex.glsl"
#include "frame.glsl"

uniform vec4 _BaseColor = vec4(1.0);

VARYING vec2 vPlace;

#ifdef VERTEX
void main()
{
    vPlace = aUv;
    gl_Position = toClip(worldPosition(localToWorld()));
}
#else
void main()
{
    float reach = length(vPlace);
    float rim = smoothstep(0.965, 0.975, reach);
    float ripple = smoothstep(0.4, 0.5, abs(fract(reach * 5.0 - uTime * 0.6) - 0.5));
    oColor = vec4(_BaseColor.rgb, mix(0.42 + 0.18 * reach + 0.1 * ripple, 0.95, rim));
}
#endif
