// Fills whatever no solid thing has covered.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(coverCorner(), 1.0, 1.0);
}
#else
void main()
{
    result = vec4(skyHere(), 1.0);
}
#endif
