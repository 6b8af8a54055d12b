// Where this point lay in the uncut bar: x and y from its axis, z along it, shifted by the bar's own seed.
vec3 inBar(Surface s)
{
    vec4 local = vec4(s.local, 1.0);
    return vec3(dot(_Mat0, local), dot(_Mat1, local), dot(_Mat2, local) + _Seed3D.z);
}

// The same place in a field of noise that no other bar shares.
vec3 seeded(vec3 p)
{
    return p + vec3(fract(_Seed3D.xy) * 7.0, 0.0);
}
