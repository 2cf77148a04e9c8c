// Colour as it is given, for markers, view cones and effects.
#include "vertex.glsl"

uniform vec4 _BaseColor = vec4(1.0);
uniform sampler2D _BaseMap;
uniform vec4 _BaseMapScaleOffset;

centroid VARYING vec4 vColor;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vColor = aColor * instanceColor() * _BaseColor;
    vUv = aUv * _BaseMapScaleOffset.xy + _BaseMapScaleOffset.zw;
    gl_Position = toClip(worldPosition(localToWorld()));
}
#else
void main()
{
    oColor = vColor;
#ifdef TEXTURED
    oColor *= texture(_BaseMap, vUv);
#endif
}
#endif
