// Softens stair-stepped edges after the fact: far cheaper on a software driver than drawing every pixel four times.
Varying vec2 place;

#ifdef Vertex
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 0.0, 1.0);
    place = corner * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform vec4 step; // xy one pixel of the picture, zw where the picture starts in the window

const vec3 Brightness = vec3(0.3, 0.59, 0.11);
const float Flat = 0.06;   // contrast below which a pixel stays as it is
const float Longest = 6.0; // pixels along an edge that are blended

float brightnessAt(ivec2 at)
{
    return dot(texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb, Brightness);
}

void main()
{
    // Unfiltered reads for the test, since most of a picture is flat and stops there.
    ivec2 at = ivec2(gl_FragCoord.xy - step.zw);
    vec3 middle = texelFetch(picture, at, 0).rgb;
    float a = brightnessAt(at + ivec2(-1, 1));
    float b = brightnessAt(at + ivec2(1, 1));
    float c = brightnessAt(at + ivec2(-1, -1));
    float d = brightnessAt(at + ivec2(1, -1));
    float m = dot(middle, Brightness);
    float low = min(m, min(min(a, b), min(c, d)));
    float high = max(m, max(max(a, b), max(c, d)));
    if (high - low < Flat)
    {
        pixel = vec4(middle, 1.0);
        return;
    }

    // Along the edge is across the steepest change of brightness.
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float shortest = min(abs(along.x), abs(along.y)) + max((a + b + c + d) * 0.03, 0.008);
    along = clamp(along / shortest, -Longest, Longest) * step.xy;

    vec3 near = 0.5 * (texture(picture, place - along / 6.0).rgb + texture(picture, place + along / 6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(picture, place - along * 0.5).rgb + texture(picture, place + along * 0.5).rgb);
    float farBrightness = dot(far, Brightness);
    pixel = vec4(farBrightness < low || farBrightness > high ? near : far, 1.0);
}
#endif
