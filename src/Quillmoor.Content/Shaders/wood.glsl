// _Base is the wood, _Pattern its rings (alpha 0 makes them glow), _Skin the bark.
void surface(inout Surface s)
{
    vec3 p = inBar(s);
    vec3 q = seeded(p);
    float radius = length(p.xy);
    float grown = radius + 0.022 * wobble(q * vec3(1.1, 1.1, 0.22));
    float ring = smoothstep(0.45, 0.9, zigzag(grown * 7.5 + 0.5));
    vec3 wood = mix(_Base.rgb, _Pattern.rgb, ring * 0.8 + 0.35 * max(0.3 - radius, 0.0));

#if STYLE == 1
    float mark = smoothstep(0.55, 0.75, wobble(q.zxy * vec3(1.9, 0.8, 0.8)));
    vec3 bark = mix(_Skin.rgb, vec3(0.2, 0.19, 0.22), mark);
#else
    float furrow = wave(turnOf(p.xy) * 11.0 + 0.3 * wobble(q * vec3(1.5, 1.5, 0.45)));
    vec3 bark = _Skin.rgb * (0.95 + 0.17 * furrow);
#endif
    float outer = inside(0.44 - radius);
    s.albedo *= mix(wood, bark, outer);
    s.glow = ring * (1.0 - outer) * (1.0 - _Pattern.a);
    s.gloss = 0.15;
}
