// Flat faces mirror one flat colour, so bands of amber and of white light travel over them, different on each face.
void surface(inout Surface s)
{
    float band = zigzag(dot(s.world, vec3(0.3, 0.5, 0.34)) + dot(s.normal, vec3(0.45, 0.3, 0.2)) - uTime * 0.5);
    vec3 gold = mix(vec3(0.93, 0.52, 0.05), vec3(1.0, 0.82, 0.16), smoothstep(0.0, 0.55, band));
    s.albedo = mix(gold, vec3(1.0, 0.98, 0.78), smoothstep(0.72, 0.95, band));
    s.metal = 0.75;
    s.gloss = 1.0;
    s.glow = 0.4;
}
