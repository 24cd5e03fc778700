// Faces are flat, so light is worked out for each vertex; only shadow, gloss and fog need each pixel.
uniform vec4 tint;
uniform vec4 emission;
uniform vec4 finish; // x gloss, y share of fog, z 1 if opaque, w 0 if it adds light

Varying vec4 shade;
Varying vec3 fromEye;
#ifdef Textured
Varying vec2 texel;
#endif
#ifdef Shadowed
Varying vec3 sunlit;
Varying vec3 shadowPoint;
#endif
#ifdef Glossy
Varying vec3 facing;
#endif

#ifdef Vertex
uniform mat4 model;
uniform vec4 unstretch; // keeps normals square to an unevenly scaled surface
uniform vec4 tiling;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    fromEye = world.xyz - eye.xyz;
    shade = color * tint;
    shade.a = max(shade.a, finish.z);
#ifdef Textured
    texel = uv * tiling.xy + tiling.zw;
#endif

#ifndef Unlit
    vec3 normal = normalize(mat3(model) * ((packedNormal * 2.0 - 1.0) * unstretch.xyz));
#ifdef TwoSided
    normal = faceforward(normal, fromEye, normal);
#endif
    vec3 ambient = mix(fromBelow.rgb, fromAbove.rgb, normal.y * 0.5 + 0.5);
    float sunward = max(dot(normal, toSun.xyz), 0.0);
    vec3 direct = sunlight.rgb * (sunward * (1.6 - 0.6 * sunward));

    // Light thrown back from the sunlit side keeps the faces of a backlit shape apart.
    ambient += sunlight.rgb * 0.3 * max(-dot(normal.xz, toSun.xz), 0.0);
#ifdef Shadowed
    sunlit = shade.rgb * direct;
    shade.rgb *= ambient;
    shadowPoint = (worldToShadow * vec4(world.xyz + normal * shadowShape.z * 0.6, 1.0)).xyz;
#else
    shade.rgb *= ambient + direct;
#endif
#ifdef Glossy
    facing = normal;
#endif
#endif
}
#else
uniform sampler2D picture;

#ifdef Shadowed
uniform sampler2DShadow shadowMap;

float sunshine(float metres)
{
    vec2 point = shadowPoint.xy;
    float edge = max(abs(point.x), abs(point.y));
    float strength = sunlight.a * saturate(5.0 - 5.0 * metres / shadowShape.x) * saturate(9.5 - 10.0 * edge);
#ifdef SoftShadows
    vec2 near = point * nearCascade.z + nearCascade.xy;
    point = max(abs(near.x), abs(near.y)) < 0.98 ? near + vec2(2.0, 0.0) : point;
#endif
    vec3 at = vec3(point * vec2(0.25, 0.5) + vec2(0.25, 0.5), shadowPoint.z);
#ifdef SoftShadows
    vec2 texel = vec2(0.5, 1.0) * shadowShape.y;
    vec3 a = vec3(texel * vec2(0.9, 0.35), 0.0);
    vec3 b = vec3(texel * vec2(-0.35, 0.9), 0.0);
    float lit = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#else
    float lit = texture(shadowMap, at);
#endif
    return mix(1.0, lit, strength);
}
#endif

#ifdef Glossy
vec3 polish(vec3 paint, vec3 gaze, float sun)
{
    vec3 normal = normalize(facing);
    vec3 mirrored = reflect(gaze, normal);
    float grazing = 1.0 - saturate(-dot(gaze, normal));
    grazing *= grazing;
    vec3 surroundings = mix(fromBelow.rgb * 0.6, skyAt(mirrored.y), saturate(mirrored.y * 6.0 + 0.5));
    float glint = saturate(dot(mirrored, toSun.xyz) * 6.0 - 5.0);
    glint *= glint;
    return mix(paint, surroundings, finish.x * (0.1 + 0.45 * grazing * grazing))
        + sunlight.rgb * (glint * glint * finish.x * sun);
}
#endif

void main()
{
    float metres = length(fromEye);
    vec4 surface = shade;
    float sun = 1.0;
#ifdef Shadowed
    sun = sunshine(metres);
    surface.rgb += sunlit * sun;
#endif
    surface.rgb *= surface.a;
#ifdef Textured
    surface *= texture(picture, texel);
    surface.a = max(surface.a, finish.z);
#endif
#ifdef Glossy
    surface.rgb = polish(surface.rgb, fromEye / metres, sun);
#endif
    surface.rgb += emission.rgb * surface.a;
    surface.a *= finish.w;
    pixel = vec4(mix(surface.rgb, haze.rgb * surface.a, fogAt(metres) * finish.y), surface.a);
}
#endif
