// Darkens towards the picture's corners, which draws the eye to the line.
void surface(inout Surface s)
{
    vec2 offCentre = s.screen - vec2(0.5, 0.55);
    s.albedo *= 1.02 - dot(offCentre, offCentre) * vec3(0.5, 0.46, 0.32);
    s.gloss = 0.0;
}
