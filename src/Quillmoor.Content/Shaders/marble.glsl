// _Base is the stone, _Skin its clouds, _Pattern its veins.
void surface(inout Surface s)
{
    vec3 q = seeded(inBar(s));
    float drift = wobble(q * 0.55);
    float flow = dot(q, vec3(0.55, 0.8, 0.5)) + 0.2 * drift + 0.04 * wobble(q * 2.1);
    float vein = smoothstep(0.2, 0.03, zigzag(flow));
    float hairline = smoothstep(0.13, 0.0, zigzag(dot(q, vec3(-1.1, 0.5, 0.65)) + 0.18 * drift));
    vec3 stone = mix(_Base.rgb, _Skin.rgb, smoothstep(0.75, 0.0, zigzag(flow + 0.08)));
    float veined = max(vein, hairline * 0.55);
    s.albedo *= mix(stone, _Pattern.rgb, veined);
    s.glow = veined * (1.0 - _Pattern.a);
    s.gloss = 1.0;
}
