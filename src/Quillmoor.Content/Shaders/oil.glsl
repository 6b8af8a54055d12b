// Each _Bubbling is a zone's x and z and the height of its wave; the first w is the amplitude, the second the pace.
float stirred(vec4 zone, vec2 place)
{
    return zone.z * smoothstep(1.7, 0.2, distance(place, zone.xy));
}

// In every cell of a grid a bubble swells and bursts, in its own time.
float bubbles(vec2 place, float time, float vigour)
{
    vec2 cell = floor(place);
    float chance = hash(cell.xyx);
    vec2 centre = 0.35 + 0.3 * vec2(chance, fract(chance * 17.0));
    float age = fract(time * (0.6 + chance) + chance * 9.0);
    float radius = age * min(0.14 + vigour * 0.4, 0.33);
    float away = distance(place - cell, centre);
    return smoothstep(radius + 0.04, radius - 0.02, away) * (0.45 + 0.55 * smoothstep(0.0, radius + 0.01, away));
}

void surface(inout Surface s)
{
    vec2 place = s.world.xz;
    float time = uTime * max(_Bubbling2.w, 0.2);
    float first = stirred(_Bubbling1, place);
    float second = stirred(_Bubbling2, place);
    float vigour = (first + second) * _Bubbling1.w;
    float ripple = first * wave(distance(place, _Bubbling1.xy) * 2.2 - time * 1.6)
        + second * wave(distance(place, _Bubbling2.xy) * 2.2 - time * 1.6);
    float swell = wobble(vec3(place * 0.7, time * 0.3));
    float foam = max(bubbles(place * 2.1, time, vigour), bubbles(place * 3.4 + 7.3, time * 1.3, vigour));

    s.albedo = mix(s.albedo * (1.0 + 0.08 * swell + 0.22 * ripple * _Bubbling1.w), vec3(1.0, 0.96, 0.72), foam);
    s.alpha = mix(s.alpha, 1.0, foam);
    s.gloss = 1.0;
    s.glow = 0.5;
}
