// Fills the UI's quads with plain colour, with a PICTURE, or with a LETTER cut from the glyph atlas.
between vec2 place;
between vec4 paint;
flat between vec2 manner;

#ifdef VERTEX
// A corner has no normal; that input carries how grey a picture is, or where and how sharply a letter is cut.
uniform vec2 screenSize;

void main()
{
    gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    place = uv;
    paint = vec4(color.rgb * color.a, color.a);
    manner = normal.xy;
}
#else
uniform sampler2D picture;

void main()
{
#if defined(LETTER)
    result = paint * clamp((texture(picture, place).r - manner.x) * manner.y + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    // The bias picks the larger of two copies: icons stay crisp in a small window.
    result = paint * texture(picture, place, -0.5);
#ifdef DRAINED
    // Toward a pale lilac rather than a dead grey.
    float light = sqrt(dot(result.rgb, vec3(0.3, 0.5, 0.2)) * result.a);
    result.rgb = mix(result.rgb, light * light * 0.5 + light * vec3(0.42, 0.4, 0.5), manner.x);
#endif
#else
    result = paint;
#endif
}
#endif
