#version 330

in vec2 fragTexCoord;

uniform sampler2D texture0;

out vec4 fragment;

vec3 colourAt(vec2 offset)
{
    return textureLod(texture0, fragTexCoord + offset / vec2(textureSize(texture0, 0)), 0.0).rgb;
}

float brightnessAt(float x, float y)
{
    return dot(colourAt(vec2(x, y)), vec3(0.35, 0.5, 0.15));
}

// Finds the edge that runs through this pixel from the brightness at its corners, and blurs along that edge only.
void main()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(-0.5, 0.5) - brightnessAt(0.5, -0.5);
    vec2 along = vec2(falling + rising, falling - rising);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -4.0, 4.0) * 0.25;
    fragment = vec4((colourAt(along) + colourAt(-along)) * 0.5, 1.0);
}
