Varying vec3 ray;

#ifdef Vertex
// One triangle over the whole picture, on the far plane.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    ray = mat3(screenToRay) * vec3(corner, 1.0);
}
#else
// A few cells of a grid around the viewer hold a star each.
float starlight(vec3 direction)
{
    vec3 point = direction * 110.0;
    vec3 seed = fract(floor(point) * vec3(0.1373, 0.1719, 0.1187));
    seed += dot(seed, seed.zxy + 27.41);
    float roll = fract((seed.x + seed.z) * seed.y);
    return saturate(roll * 16.0 - 15.0) * saturate(1.6 - 5.0 * length(fract(point) - 0.5));
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 sky = skyAt(direction.y);
#ifdef Starry
    sky += starlight(direction) * zenith.a * saturate(direction.y * 5.0);
#endif

    float fromSun = distance(direction, toSun.xyz);
    float glow = sunDisc.a / (sunDisc.a + 0.45 * fromSun);
    float disc = saturate((sunDisc.a - fromSun) * 400.0);
    sky += sunDisc.rgb * (1.0 - sky) * saturate(glow * glow * 1.5) + sunDisc.rgb * disc * 0.5;

    float hazy = 1.0 - saturate(direction.y * 7.0);
    pixel = vec4(mix(sky, haze.rgb, hazy * hazy), 1.0);
}
#endif
