// A shape in one colour, swollen on the screen by the width that its tint carries as alpha.
flat between vec3 ink;

#ifdef VERTEX
uniform mat4 projection;
uniform vec2 pixel;

void main()
{
    vec4 point = projection * vec4(placedPosition(), 1.0);
    vec4 outward = projection * vec4(placedNormal(), 0.0);
    vec2 across = (outward.xy * point.w - point.xy * outward.w) / pixel;
    point.xy += across / (length(across) + 1e-9) * pixel * tint.a * point.w;
    gl_Position = point;
    ink = tint.rgb;
}
#else
void main()
{
    result = vec4(ink, 1.0);
}
#endif
