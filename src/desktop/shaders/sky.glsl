// The sky's gradient with the sun and the stars, on a box around the eye.
#include "vertex.glsl"
#include "air.glsl"

uniform float _Stars = 0.0;

VARYING vec3 vDirection;

#ifdef VERTEX
void main()
{
    vDirection = aPosition;
    gl_Position = toClipAtInfinity(aPosition);
}
#else
// Space is cut into cells, and a few of them hold a star.
float starlight(vec3 direction)
{
    vec3 place = direction * 90.0;
    vec3 seed = fract(floor(place) * vec3(0.1031, 0.1030, 0.0973));
    seed += dot(seed, seed.yxz + 33.33);
    float brightness = max(fract((seed.x + seed.y) * seed.z) * 10.0 - 9.0, 0.0);
    return brightness * (1.0 - smoothstep(0.08, 0.24, length(fract(place) - 0.5))) * smoothstep(0.03, 0.25, direction.y);
}

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 color = mix(skyColor(direction), uSunColor.rgb * 1.15, smoothstep(0.99900, 0.99912, dot(direction, uToSunDisc.xyz)));
#ifdef STARS
    color += _Stars * starlight(direction);
#endif
    oColor = vec4(color, 1.0);
}
#endif
