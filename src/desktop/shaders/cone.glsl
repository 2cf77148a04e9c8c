// A guard's view cone: faint at his feet, stronger outwards, with ripples running to a firm rim.
#include "vertex.glsl"
#include "frame.glsl"

uniform vec4 _BaseColor = vec4(1.0);
uniform float _HalfAngle = 0.6;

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
    float toSide = vPlace.y * sin(_HalfAngle) - abs(vPlace.x) * cos(_HalfAngle);
    float rim = 1.0 - smoothstep(0.012, 0.018, min(toSide, 0.995 - reach));
    float ripple = smoothstep(0.4, 0.5, abs(fract(reach * 5.0 - uTime * 0.6) - 0.5));
    oColor = mix(vec4(_BaseColor.rgb, 0.45 + 0.12 * reach + 0.12 * ripple), vec4(_BaseColor.rgb * vec3(0.95, 0.62, 0.4), 0.95), rim);
}
#endif
