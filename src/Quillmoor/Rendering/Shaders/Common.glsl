// Put in front of every shader.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 placeX;
layout(location = 5) in vec4 placeY;
layout(location = 6) in vec4 placeZ;
layout(location = 7) in vec4 tint;

vec3 placedPosition()
{
    vec4 point = vec4(position, 1.0);
    return vec3(dot(placeX, point), dot(placeY, point), dot(placeZ, point));
}

// Dividing by the squared scale keeps a normal square to a stretched surface. The result is not of length one.
vec3 placedNormal()
{
    vec3 scales = placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz;
    vec3 unscaled = normal / (scales + 1e-12);
    return vec3(dot(placeX.xyz, unscaled), dot(placeY.xyz, unscaled), dot(placeZ.xyz, unscaled));
}

// Three vertices, with no buffer behind them, make a triangle that covers the picture.
vec2 coverCorner()
{
    return vec2((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1);
}
#else
out vec4 result;

uniform vec3 zenith, horizon, nadir, elevation;

// The sky behind this pixel. Fog takes the same colour, so no horizon line shows.
vec3 skyHere()
{
    float height = dot(elevation, vec3(gl_FragCoord.xy, 1.0));
    float near = 1.0 - min(max(height * 1.8, -height), 1.0);
    return mix(height > 0.0 ? zenith : nadir, horizon, near * near);
}
#endif
