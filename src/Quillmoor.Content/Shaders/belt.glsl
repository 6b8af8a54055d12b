// One chevron for each repeat along v, pointing the way that v rises.
void surface(inout Surface s)
{
    float fromMiddle = abs(fract(s.uv.x) - 0.5);
    float chevron = inside(zigzag(s.uv.y + fromMiddle * 0.7) - 0.3);
    s.albedo = (s.albedo + chevron * 0.09) * (1.0 - 0.25 * smoothstep(0.36, 0.5, fromMiddle));
    s.gloss = 0.1;
}
