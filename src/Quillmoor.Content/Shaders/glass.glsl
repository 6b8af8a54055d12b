// Clear where it faces the eye and milky towards its outline.
void surface(inout Surface s)
{
    float slant = 1.0 - max(dot(s.normal, s.toEye), 0.0);
    float glint = smoothstep(0.93, 0.97, dot(s.normal, normalize(s.toEye + uToSun)));
    s.albedo = mix(s.albedo, vec3(1.0), glint);
    s.alpha = 0.14 + 0.75 * slant * slant + 0.5 * glint;
    s.glow = 0.7;
}
