// A flat tool mirrors one flat colour, so it moves through fixed bands of light and shade, as polished metal does.
void surface(inout Surface s)
{
    float band = zigzag(dot(s.world, vec3(0.42, 0.36, 0.2)) + dot(s.normal, vec3(0.3, 0.25, 0.0)) + 0.15);
    vec3 metal = mix(s.albedo * s.albedo * 0.8, s.albedo, smoothstep(0.0, 0.6, band));
    s.albedo = mix(metal, vec3(1.0), 0.75 * smoothstep(0.78, 0.92, band));
}
