// Fills the UI's quads with plain colour, with a PICTURE, or with a LETTER cut from the glyph atlas.
between vec2 place;
between vec4 tint;
flat between vec2 manner;

#ifdef VERTEX
layout(location = 0) in vec4 corner;
layout(location = 1) in vec4 colour;
layout(location = 2) in vec2 cornerManner;
uniform vec2 screenSize;

void main()
{
    gl_Position = vec4(corner.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    place = corner.zw;
    tint = vec4(colour.rgb * colour.a, colour.a);
    manner = cornerManner;
}
#else
uniform sampler2D picture;

void main()
{
#if defined(LETTER)
    result = tint * clamp((texture(picture, place).r - manner.x) * manner.y + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    result = tint * texture(picture, place);
#ifdef DRAINED
    float light = dot(result.rgb, vec3(0.3, 0.5, 0.2));
    result.rgb = mix(result.rgb, light * vec3(0.95, 0.93, 1.0), manner.x);
#endif
#else
    result = tint;
#endif
}
#endif
