// The look of everything in the world: two soft bands of sun, light from sky and ground, a rim, a glint and fog.
// Features: LIT, TEXTURED, GLOSSY, TWO_SIDED, BLENDED, SOFT_SHADOWS.
between vec4 paint;
between vec3 fromEye;
#ifdef LIT
between vec3 facing;
#endif
#ifdef TEXTURED
between vec2 place;
#endif

#ifdef VERTEX
uniform mat4 projection;
uniform vec3 eye;
uniform vec2 scroll;

void main()
{
    vec3 world = placedPosition();
    gl_Position = projection * vec4(world, 1.0);
    paint = color * tint;
    fromEye = world - eye;
#ifdef LIT
    facing = placedNormal();
#endif
#ifdef TEXTURED
    place = uv + scroll;
#endif
}
#else
uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform mat4 toShadows;
uniform vec4 nearToFar;
uniform vec2 shadowTexel;
uniform float shadowLift;
uniform vec3 toSun, sun, skyLight, groundLight;
uniform vec2 fog;
uniform float glow, gloss, coverage;

// The near area fills the left half of the shadow map and the far area the right.
float sunReaching(vec3 point)
{
    vec3 near = (toShadows * vec4(point, 1.0)).xyz;
    vec3 far = vec3(near.xy * nearToFar.w, near.z) + nearToFar.xyz;
    vec3 spot = max(abs(near.x), abs(near.y)) < 0.98
        ? near * vec3(0.25, 0.5, 0.5) + vec3(0.25, 0.5, 0.5)
        : far * vec3(0.25, 0.5, 0.5) + vec3(0.75, 0.5, 0.5);
#ifdef SOFT_SHADOWS
    float reached = 0.25 * (
        texture(shadows, spot + vec3(vec2(1.2, 0.4) * shadowTexel, 0.0)) +
        texture(shadows, spot + vec3(vec2(-0.4, 1.2) * shadowTexel, 0.0)) +
        texture(shadows, spot + vec3(vec2(-1.2, -0.4) * shadowTexel, 0.0)) +
        texture(shadows, spot + vec3(vec2(0.4, -1.2) * shadowTexel, 0.0)));
#else
    float reached = texture(shadows, spot);
#endif
    float beyond = max(max(abs(far.x), abs(far.y)), abs(far.z)) * 6.0 - 4.9;
    return max(reached, min(beyond, 1.0));
}

float band(float from, float to, float value)
{
    return clamp((value - from) * (1.0 / (to - from)), 0.0, 1.0);
}

vec3 light(vec3 albedo, vec3 surface, vec3 sight)
{
    float sunward = dot(surface, toSun);
    float reached = sunReaching(fromEye + surface * shadowLift);
    float sunlit = reached * (0.55 * band(0.04, 0.2, sunward) + 0.3 * band(0.4, 0.56, sunward) + 0.18 * max(sunward, 0.0));

    // Shade deepens a colour instead of greying it.
    vec3 shade = mix(groundLight, skyLight, surface.y * 0.5 + 0.5) * (0.8 + 0.26 * albedo);
    vec3 lit = albedo * mix(shade, sun, sunlit);

    // Floors are seen edge-on all the way to the horizon, so what faces straight up has no rim.
    float head = dot(surface, sight);
    float flatness = surface.y * surface.y;
    float rim = band(-0.42, -0.12, head) * (1.0 - flatness * flatness) * (0.2 + 0.08 * surface.y);
    lit += rim * (albedo * 0.6 + 0.25) * mix(skyLight, sun, 0.5);
#ifdef GLOSSY
    float glint = dot(sight, toSun) - 2.0 * head * sunward;
    lit += sun * (gloss * reached * (0.4 * band(0.93, 0.96, glint) + 0.12 * band(0.5, 1.0, glint)));
#endif
    return mix(lit, albedo, glow);
}

void main()
{
    float nearness = inversesqrt(dot(fromEye, fromEye));
    vec3 sight = fromEye * nearness;
    vec4 surface = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, place);
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef LIT
    vec3 outward = normalize(facing);
#ifdef TWO_SIDED
    outward = gl_FrontFacing ? outward : -outward;
#endif
    surface.rgb = light(surface.rgb, outward, sight);
#endif
    float haze = clamp(dot(fromEye, sight) * fog.x + fog.y, 0.0, 1.0);
#ifdef BLENDED
    // Premultiplied; what covers nothing only adds light, and fades to nothing in fog.
    result = vec4(mix(surface.rgb, skyAt(sight.y) * coverage, haze), coverage) * surface.a;
#else
    result = vec4(mix(surface.rgb, skyAt(sight.y), haze), 1.0);
#endif
}
#endif
