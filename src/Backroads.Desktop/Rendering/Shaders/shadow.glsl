#ifdef VERTEX
// All the way to the shadow map's clip space.
uniform mat4 place;

void main() {
    gl_Position = place * vec4(unpacked(), 1);
}
#else
void main() {
}
#endif
