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

const vec4 eyeWeights = vec4(0.3, 0.55, 0.15, 0.3);

float brightness(vec2 pixel)
{
    return dot(texelFetch(picture, ivec2(clamp(pixel, vec2(0.0), size - 1.0)), 0), eyeWeights);
}

void main()
{
#ifdef SMOOTHED
    vec2 pixel = place * size;
#ifdef EDGES_ONLY
    // Pixels are shaded in blocks of two by two. Each looks at the one beyond its corner, and so they see all around.
    if (fwidth(brightness(pixel + fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0)) < 0.04)
        discard;
#endif
    float rising = brightness(pixel + vec2(1.0, 1.0)) - brightness(pixel + vec2(-1.0, -1.0));
    float falling = brightness(pixel + vec2(-1.0, 1.0)) - brightness(pixel + vec2(1.0, -1.0));
    vec2 along = vec2(-rising - falling, rising - falling);
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -2.5, 2.5) * 0.36 / size;
    result = 0.5 * (textureLod(picture, place + reach, 0.0) + textureLod(picture, place - reach, 0.0));
#else
    result = texture(picture, place);
#endif
}
#endif
