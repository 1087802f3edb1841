// Lays a camera's picture in its place. With SMOOTHED it softens stair-stepped edges by blurring along them,
// which in software costs far less than multisampling.
between vec2 place;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(coverCorner(), 0.0, 1.0);
    place = coverCorner() * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform vec2 texel;

float brightness(vec2 offset)
{
    return dot(texture(picture, place + offset * texel), vec4(0.3, 0.55, 0.15, 0.3));
}

void main()
{
#ifdef SMOOTHED
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(-0.5, 0.5)) - brightness(vec2(0.5, -0.5));
    vec2 along = vec2(-rising - falling, rising - falling);
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -3.0, 3.0) * 0.35 * texel;
    result = 0.5 * (texture(picture, place + reach) + texture(picture, place - reach));
#else
    result = texture(picture, place);
#endif
}
#endif
