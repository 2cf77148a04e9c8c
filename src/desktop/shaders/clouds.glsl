// Flat clouds that drift around the eye. A vertex is white where the cloud is lit and black where it is in shade.
#include "vertex.glsl"
#include "air.glsl"

uniform vec4 _BaseColor = vec4(1.0);

centroid VARYING vec3 vColor;

#ifdef VERTEX
// One turn in each period of the clock.
const float RadiansPerSecond = 6.2831853 / 3600.0;

void main()
{
    float turn = uTime * RadiansPerSecond;
    vec3 direction = aPosition;
    direction.xz = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * direction.xz;

    vec3 sky = skyColor(normalize(direction));
    vec3 shade = mix(_BaseColor.rgb * (0.6 + 0.4 * uShadowColor.rgb), sky, 0.25);
    vColor = mix(sky, mix(shade, _BaseColor.rgb, aColor.r), 0.3 + 0.65 * smoothstep(0.0, 0.22, direction.y));
    gl_Position = toClipAtInfinity(direction);
}
#else
void main() { oColor = vec4(vColor, 1.0); }
#endif
