Varying vec4 shade;
Varying vec2 texel;

#ifdef Vertex
uniform vec4 fogShare;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    shade = vec4(mix(color.rgb, haze.rgb * color.a, fogAt(distance(position, eye.xyz)) * fogShare.x), color.a);
    texel = uv;
}
#else
uniform sampler2D picture;

void main()
{
    pixel = shade;
#ifdef Textured
    pixel *= texture(picture, texel);
#endif
}
#endif
