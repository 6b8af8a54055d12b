uniform float UnscaledTime;

void surface(inout Surface s)
{
    vec3 p = inBar(s);
    s.albedo = 0.22 + 0.78 * hue(p.z * 0.22 + length(p.xy) * 1.1 + UnscaledTime * 0.25);
    s.gloss = 1.0;
    s.glow = 0.4;
}
