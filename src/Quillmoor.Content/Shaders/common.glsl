const float TAU = 6.2831853;

// 0 at whole numbers, 1 half way between them.
float zigzag(float x)
{
    return 1.0 - abs(fract(x) * 2.0 - 1.0);
}

// A smooth wave from -1 to 1 with a period of 1, much cheaper than a sine in software.
float wave(float x)
{
    return smoothstep(0.0, 1.0, zigzag(x)) * 2.0 - 1.0;
}

// Crossed waves pass for noise at the size of a slice.
float wobble(vec3 p)
{
    return 0.6 * wave(p.x + 0.3 * wave(p.y + 0.7 * p.z)) + 0.4 * wave(p.z * 0.83 + p.y * 0.6 + 0.3 * wave(p.x * 1.3));
}

float hash(vec3 cell)
{
    vec3 p = fract(cell * vec3(0.1031, 0.1137, 0.0973));
    p += dot(p, p.yzx + 19.19);
    return fract((p.x + p.y) * p.z);
}

// 1 where the value is negative and 0 where it is positive, blended over one pixel.
float inside(float value)
{
    return clamp(0.5 - value / max(fwidth(value), 1e-5), 0.0, 1.0);
}

// The share of a full turn, from -0.5 to 0.5.
float turnOf(vec2 p)
{
    return atan(p.y, p.x + 1e-6) / TAU;
}

vec3 hue(float turn)
{
    return clamp(abs(fract(turn + vec3(0.0, 0.667, 0.333)) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
}
