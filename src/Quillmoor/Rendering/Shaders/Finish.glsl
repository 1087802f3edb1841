// Copies a picture; with FIND_EDGES keeps only the pixels near an edge; with BLUR_EDGES blurs along the edge.
between vec2 place;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(coverCorner(), -1.0, 1.0);
    place = coverCorner() * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform vec2 size;

vec4 beside(vec2 offset)
{
    return texelFetch(picture, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0.0), size - 1.0)), 0);
}

void main()
{
#if defined(FIND_EDGES)
    // Pixels are shaded in blocks of two by two. Each looks at the one beyond its corner, and so they see all around.
    if (dot(fwidth(beside(fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0).rgb), vec3(1.0)) < 0.14)
        discard;
#elif defined(BLUR_EDGES)
    // Whole colours are compared, because bright toys often meet at equal brightness.
    vec4 rising = beside(vec2(1.0, 1.0)) - beside(vec2(-1.0, -1.0));
    vec4 falling = beside(vec2(-1.0, 1.0)) - beside(vec2(1.0, -1.0));
    vec4 change = dot(rising, rising) > dot(falling, falling) ? rising : falling;
    vec2 along = vec2(-dot(rising + falling, change), dot(rising - falling, change));
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.01), -2.6, 2.6) * 0.48 / size;
    result = 0.5 * (texture(picture, place + reach) + texture(picture, place - reach));
#else
    result = texture(picture, place);
#endif
}
#endif
