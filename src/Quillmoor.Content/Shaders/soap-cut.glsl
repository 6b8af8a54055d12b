// A cut face: a swirl of _Pattern poured into _Base.
void surface(inout Surface s)
{
    vec2 p = s.local.xy;
    float swirl = wave(p.y * 1.9 + p.x * 0.6 + 0.16 * wave(p.x * 1.7));
    s.albedo *= mix(_Base.rgb * 1.04, _Pattern.rgb, inside(swirl + 0.45) * 0.85);
    s.gloss = 0.7;
}
