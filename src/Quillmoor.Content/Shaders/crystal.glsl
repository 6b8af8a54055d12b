// _Base is the body, _Pattern the light in its core, _Skin the colour that its facets flash.
void surface(inout Surface s)
{
    vec3 p = inBar(s);
    vec2 folded = abs(p.xy);
    float hexagon = max(folded.y, dot(folded, vec2(0.866, 0.5)));
    float shard = floor(zigzag(p.z * 0.4 + p.x * 0.7) * 2.5) + floor(zigzag(p.z * 0.27 - p.x * 0.5 + p.y * 0.6) * 2.5);
    float flash = zigzag(shard * 0.23 + dot(s.normal, s.toEye.zxy + 0.6) * 0.45);
#if STYLE == 3
    vec3 body = mix(_Base.rgb, hue(p.z * 0.12 + flash * 0.45), 0.6);
#else
    vec3 body = mix(_Base.rgb, _Skin.rgb, flash);
#endif
    float core = smoothstep(0.34, 0.04, hexagon) + 0.4 * smoothstep(0.04, 0.0, abs(hexagon - 0.33));
    float pulse = smoothstep(0.8, 1.0, zigzag(p.z * 0.12 - uTime * 0.35));
    s.albedo *= mix(body, _Pattern.rgb, min(core + pulse * 0.45, 1.0));
    s.glow = 0.65;
    s.gloss = 1.0;
}
