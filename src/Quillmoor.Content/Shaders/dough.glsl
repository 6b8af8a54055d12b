// _Base is the dough, which the oil browns through the material's colour; _Pattern fills it and _Skin speckles it.
void surface(inout Surface s)
{
    vec3 p = inBar(s);
    vec3 q = seeded(p);
    float radius = length(p.xy);
    vec3 dough = _Base.rgb * s.albedo * (1.0 + 0.05 * wobble(q * 2.3));

#if STYLE == 0
    float filling = 0.5 * smoothstep(0.3, 0.0, radius);
#elif STYLE == 1
    float filling = inside(wave(turnOf(p.xy) + radius * 5.5) + 0.45) * inside(radius - 0.37);
#else
    float filling = inside(radius + 0.025 * wobble(q * 1.7) - 0.23);
#endif

    vec3 cell = floor(q * 5.5);
    float speck = step(0.45, hash(cell)) * smoothstep(0.42, 0.3, length(fract(q * 5.5) - 0.5));
#if STYLE == 3
    vec3 speckle = 0.25 + 0.75 * hue(hash(cell.zxy));
#else
    vec3 speckle = _Skin.rgb;
#endif
    s.albedo = mix(mix(dough, speckle, speck * _Skin.a), _Pattern.rgb, filling);
    s.gloss = 0.2 + (1.0 - s.tint.b) * 0.5;
}
