// _Base is the sugar, _Pattern the picture that runs through it, _Skin the stripe wound around it.
float picture(vec2 p, float radius, float turn)
{
#if STYLE == 0
    return inside(wave(turn * 3.0 + radius * 3.2) + 0.1);
#elif STYLE == 1
    return inside(0.035 - zigzag(turn * 6.0) * radius * 0.55) * inside(radius - 0.33);
#elif STYLE == 2
    vec2 heart = vec2(abs(p.x), p.y + 0.07);
    return inside(length(vec2(heart.x, heart.y * 1.15 - sqrt(heart.x) * 0.4)) - 0.25);
#else
    return inside(radius * (1.0 + 0.95 * zigzag(turn * 5.0 - 0.25)) - 0.36);
#endif
}

void surface(inout Surface s)
{
    vec3 p = inBar(s);
    float radius = length(p.xy);
    float turn = turnOf(p.xy);
    vec3 core = mix(_Base.rgb, _Pattern.rgb, picture(p.xy, radius, turn));
    vec3 skin = mix(_Skin.rgb, vec3(1.0, 0.98, 0.96), inside(wave(turn * 2.0 + p.z * 0.9) + 0.4));
    s.albedo *= mix(core, skin, inside(0.385 - radius));
    s.gloss = 1.0;
}
