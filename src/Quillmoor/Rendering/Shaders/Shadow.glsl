// Depth alone, as the sun sees it.
#ifdef VERTEX
uniform mat4 projection;

void main()
{
    gl_Position = projection * vec4(placedPosition(), 1.0);
}
#else
void main() {}
#endif
