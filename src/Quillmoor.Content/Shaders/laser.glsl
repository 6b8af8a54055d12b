// White hot where it faces the eye, with pulses running through it.
void surface(inout Surface s)
{
    float facing = max(dot(s.normal, s.toEye), 0.0);
    float pulse = zigzag((s.world.x + s.world.y) * 1.3 + uTime * 5.0);
    s.albedo = mix(s.tint.rgb, vec3(1.0), facing * facing * facing * (0.35 + 0.5 * pulse));
}
