// _Base is the soap, _Pattern the band printed around it once for each repeat, _Skin the ornament on the band.
void surface(inout Surface s)
{
    float along = fract(s.uv.y) - 0.5;
    float across = s.local.x + s.local.y * sign(s.local.x) * -0.9;
    vec2 tile = vec2(fract(across * 2.6 + 0.5) - 0.5, along * 4.2);
#if STYLE == 0
    float band = abs(along) - 0.2;
    float ornament = length(tile) - 0.3;
#elif STYLE == 1
    float band = abs(along + 0.05 * wave(across * 2.6)) - 0.24;
    float ornament = abs(along + 0.05 * wave(across * 2.6)) - 0.06;
#elif STYLE == 2
    float band = abs(along) - 0.2 - 0.08 * zigzag(across * 2.6);
    float ornament = abs(tile.x) + abs(tile.y) * 0.6 - 0.4;
#else
    float band = abs(along) - 0.3;
    float ornament = min(sqrt(abs(tile.x)) + sqrt(abs(tile.y) * 0.6) - 0.8, abs(abs(along) - 0.27) - 0.03);
#endif
    s.albedo *= mix(mix(_Base.rgb, _Pattern.rgb, inside(band)), _Skin.rgb, inside(ornament));
    s.gloss = 0.7;
}
