// The shape of something that is hidden, drawn over what hides it.
#include "vertex.glsl"

uniform vec4 _BaseColor = vec4(1.0);

#ifdef VERTEX
// In metres. Feet in the grass and things held in the hands do not count as hiding.
const float Clearance = 0.6;

void main()
{
    vec3 world = worldPosition(localToWorld());
    gl_Position = toClip(world + normalize(uEye - world) * Clearance);
}
#else
void main() { oColor = _BaseColor; }
#endif
