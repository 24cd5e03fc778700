#ifdef Vertex
uniform mat4 modelToClip;

void main() { gl_Position = modelToClip * vec4(position, 1.0); }
#else
void main() { }
#endif
