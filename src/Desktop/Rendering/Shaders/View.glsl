// Comes before every shader. ViewUniforms fills the block.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 screenToRay;
    mat4 worldToShadow; // the wide cascade: xy in -1..1, z in 0..1
    vec4 nearCascade;   // from the wide cascade to the near one: xy offset, z scale
    vec4 shadowShape;   // x reach in metres, y a texel's share of a cascade, z a wide texel in metres
    vec4 eye;
    vec4 toSun;
    vec4 sunlight;      // a: the strength of shadows
    vec4 fromAbove;
    vec4 fromBelow;
    vec4 zenith;        // a: the brightness of stars
    vec4 horizon;
    vec4 sunDisc;       // a: its radius in radians
    vec4 haze;
    vec4 fogRamp;       // x slope, y offset
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float fogAt(float metres) { return saturate(metres * fogRamp.x + fogRamp.y); }

vec3 skyAt(float height)
{
    float low = 1.0 - saturate(height * 1.25);
    return mix(zenith.rgb, horizon.rgb, low * low * low);
}

#ifdef Vertex
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 packedNormal;
#else
out vec4 pixel;
#endif
