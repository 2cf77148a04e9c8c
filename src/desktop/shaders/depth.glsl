// Depth alone, for the shadow map.
#include "vertex.glsl"

#ifdef VERTEX
void main() { gl_Position = toClip(worldPosition(localToWorld())); }
#else
void main() { }
#endif
