// Fills whatever no solid thing has covered.
between vec3 sight;

#ifdef VERTEX
uniform vec3 forward, right, up;

void main()
{
    vec2 corner = coverCorner();
    gl_Position = vec4(corner, 1.0, 1.0);
    sight = forward + right * corner.x + up * corner.y;
}
#else
void main()
{
    result = vec4(skyAt(normalize(sight).y), 1.0);
}
#endif
