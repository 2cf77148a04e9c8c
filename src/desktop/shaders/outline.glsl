// The back of a mesh, grown on the screen by a steady number of pixels.
#include "vertex.glsl"
#include "air.glsl"

uniform vec4 _BaseColor = vec4(1.0);
uniform float _OutlineWidth = 0.0;

flat VARYING vec4 vColor;

#ifdef VERTEX
layout(location = 5) in vec3 aHullNormal;

const vec4 Ink = vec4(0.09, 0.07, 0.14, 1.0);
const float ReferenceHeight = 1080.0;

// In metres. Without a limit a distant figure would be all outline.
const float Thickest = 0.045;

// A trace of the surface's own colour makes the line softer than ink.
const float SurfaceTint = 0.14;

void main()
{
    mat4 toWorld = localToWorld();
    vec3 world = worldPosition(toWorld);
    vec3 normal = worldNormal(toWorld, aHullNormal);

    float zoom = length(vec3(uViewProjection[0].y, uViewProjection[1].y, uViewProjection[2].y));
    float metresPerPixel = 2.0 * max(toClip(world).w, 0.0) / (zoom * ReferenceHeight);
    float width = min(_OutlineWidth * metresPerPixel, Thickest);

    // Pushed back as well, so that small details inside the shape draw no stray lines.
    vec3 fromEye = world - uEye;
    gl_Position = toClip(world + (normal + normalize(fromEye)) * width);

    vec4 surface = vec4(aColor.rgb, 1.0) * instanceColor() * _BaseColor;
    vColor = vec4(withHaze(Ink.rgb + surface.rgb * SurfaceTint, length(fromEye)), Ink.a * surface.a);
}
#else
void main() { oColor = vColor; }
#endif
