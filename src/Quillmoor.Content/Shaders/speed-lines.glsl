uniform float UnscaledTime;

// Streaks that rush outwards and leave the middle clear; _Fade is how far out they begin.
void surface(inout Surface s)
{
    vec2 p = s.screen * 2.0 - 1.0;
    float reach = length(p) - _Fade.x;
    float spoke = turnOf(p) * 70.0;
    float chance = hash(vec3(floor(spoke), 3.0, 7.0));
    float streak = smoothstep(0.4, 1.0, zigzag(spoke)) * smoothstep(0.5, 1.0, fract(reach * 0.5 - UnscaledTime * 2.0 + chance * 5.0));
    s.albedo = mix(_Color2.rgb, vec3(1.0), streak * 0.7);
    s.alpha = smoothstep(0.25, 0.8, reach) * (0.22 + streak * 0.78);
}
