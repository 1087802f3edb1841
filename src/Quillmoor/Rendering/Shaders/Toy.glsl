// The look of everything in the world: two soft bands of sun, light from sky and ground, a rim, a glint and fog.
// Features: LIT, TEXTURED, GLOSSY, TWO_SIDED, BLENDED, HAZY, SOFT_SHADOWS.
// A software rasteriser pays for each step at each pixel, so all that blends evenly is worked out at the vertices.
between vec4 inShade; // The colour out of the sun, and the haze.
#ifdef LIT
between vec4 sunGain; // What full sun adds to that colour, and how squarely the surface faces the sun.
between vec4 fromSun; // The place in the near shadow area, and how near the surface is to edge-on.
#endif
#if defined(TEXTURED) || defined(BLENDED)
between vec3 skin; // The place in the picture, and the alpha.
#endif
#ifdef GLOSSY
between vec3 mirrored;
#endif

uniform vec3 toSun;

#ifdef VERTEX
uniform mat4 projection, toShadows;
uniform vec3 eye, sun, skyLight, groundLight;
uniform vec4 fog;
uniform vec2 scroll;
uniform float glow, shadowLift;

void main()
{
    vec4 world = vec4(placedPosition(), 1.0);
    vec4 paint = color * tint;
    gl_Position = projection * world;
    inShade = vec4(paint.rgb, dot(fog, world));
#if defined(TEXTURED) || defined(BLENDED)
    skin = vec3(uv + scroll, paint.a);
#endif
#ifdef LIT
    vec3 sight = normalize(world.xyz - eye);
    vec3 outward = normalize(placedNormal());
#ifdef TWO_SIDED
    outward = faceforward(outward, sight, outward);
#endif
    // Shade deepens a colour instead of greying it.
    vec3 shade = mix(groundLight, skyLight, outward.y * 0.5 + 0.5) * (0.8 + 0.26 * paint.rgb);
    inShade.rgb *= mix(shade, vec3(1.0), glow);
    sunGain = vec4(paint.rgb * (sun - shade) * (1.0 - glow), dot(outward, toSun));

    // Floors are seen edge-on all the way to the horizon, so what faces straight up has no rim.
    float level = outward.y * outward.y;
    float edgeOn = (dot(outward, sight) + 0.42 - 0.45 * level * level - 0.3 * glow) / 0.3;
    fromSun = vec4((toShadows * vec4(world.xyz + outward * shadowLift, 1.0)).xyz, edgeOn);
#ifdef GLOSSY
    mirrored = reflect(sight, outward);
#endif
#endif
}
#else
uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform vec4 nearToFar;
uniform vec2 shadowTexel;
uniform float gloss, coverage;

float band(float from, float to, float value)
{
    return clamp(value * (1.0 / (to - from)) - from / (to - from), 0.0, 1.0);
}

// The near area fills the left half of the shadow map and the far area the right.
float sunReaching(vec3 near)
{
    vec2 far = near.xy * nearToFar.w + nearToFar.xy;
    vec3 spot = max(abs(near.x), abs(near.y)) < 0.98 ? near : vec3(far.x + 2.0, far.y, near.z + nearToFar.z);
    spot = spot * vec3(0.25, 0.5, 0.5) + vec3(0.25, 0.5, 0.5);
#ifdef SOFT_SHADOWS
    float reached = 0.25 * (
        texture(shadows, spot + vec3(vec2(1.2, 0.4) * shadowTexel, 0.0)) +
        texture(shadows, spot + vec3(vec2(-0.4, 1.2) * shadowTexel, 0.0)) +
        texture(shadows, spot + vec3(vec2(-1.2, -0.4) * shadowTexel, 0.0)) +
        texture(shadows, spot + vec3(vec2(0.4, -1.2) * shadowTexel, 0.0)));
#else
    float reached = texture(shadows, spot);
#endif
    return max(reached, band(0.8, 0.98, max(abs(far.x), abs(far.y))));
}

void main()
{
    vec3 seen = inShade.rgb;
#ifdef LIT
    float reached = sunReaching(fromSun.xyz);
    float sunlit = reached * (0.55 * band(0.04, 0.2, sunGain.w) + 0.3 * band(0.4, 0.56, sunGain.w) + 0.18 * max(sunGain.w, 0.0));
    float rim = clamp(fromSun.w, 0.0, 1.0);
    seen = seen * (1.0 + 0.14 * rim) + sunGain.rgb * sunlit + 0.05 * rim;
#endif
#ifdef BLENDED
    float alpha = skin.z;
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, skin.xy);
#ifdef BLENDED
    texel.rgb /= max(texel.a, 0.004);
    alpha *= texel.a;
#endif
    seen *= texel.rgb;
#endif
#ifdef GLOSSY
    float glint = dot(normalize(mirrored), toSun);
    seen += gloss * reached * (0.4 * band(0.93, 0.96, glint) + 0.12 * band(0.5, 1.0, glint));
#endif
    float haze = clamp(inShade.w, 0.0, 1.0);
#ifdef BLENDED
    // Premultiplied; what covers nothing only adds light, and fades to nothing in fog.
    result = vec4(mix(seen, skyHere() * coverage, haze), coverage) * alpha;
#elif defined(HAZY)
    result = vec4(mix(seen, skyHere(), haze), 1.0);
#else
    result = vec4(seen, 1.0);
#endif
}
#endif
