// Lays a camera's picture in its place. With SMOOTHED it softens stair-stepped edges by blurring along them, which in
// software costs far less than multisampling. With EDGES_ONLY the picture is there already and only edges are redone.
between vec2 place;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(coverCorner(), 0.0, 1.0);
    place = coverCorner() * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform vec2 size;

vec4 at(vec2 pixel)
{
    return texelFetch(picture, ivec2(clamp(pixel, vec2(0.0), size - 1.0)), 0);
}

void main()
{
#ifdef SMOOTHED
    vec2 pixel = place * size;
#ifdef EDGES_ONLY
    // Pixels are shaded in blocks of two by two. Each looks at the one beyond its corner, and so they see all around.
    if (dot(fwidth(at(pixel + fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0).rgb), vec3(1.0)) < 0.14)
        discard;
#endif
    // Whole colours are compared, because bright toys often meet at equal brightness.
    vec4 rising = at(pixel + vec2(1.0, 1.0)) - at(pixel + vec2(-1.0, -1.0));
    vec4 falling = at(pixel + vec2(-1.0, 1.0)) - at(pixel + vec2(1.0, -1.0));
    vec4 change = dot(rising, rising) > dot(falling, falling) ? rising : falling;
    vec2 along = vec2(-dot(rising + falling, change), dot(rising - falling, change));
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.01), -2.6, 2.6) * 0.48 / size;
    result = 0.5 * (textureLod(picture, place + reach, 0.0) + textureLod(picture, place - reach, 0.0));
#else
    result = texture(picture, place);
#endif
}
#endif
