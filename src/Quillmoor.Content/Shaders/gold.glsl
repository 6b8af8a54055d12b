// Flat faces mirror one flat colour, so a gleam that travels through the scene keeps them alive.
void surface(inout Surface s)
{
    float gleam = smoothstep(0.78, 1.0, zigzag(dot(s.world, vec3(0.2, 0.3, 0.16)) - uTime * 0.5));
    s.albedo = mix(vec3(1.0, 0.76, 0.13), vec3(1.0, 0.97, 0.66), gleam);
    s.metal = 0.75;
    s.gloss = 1.0;
    s.glow = 0.3;
}
