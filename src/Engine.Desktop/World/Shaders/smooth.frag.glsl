#version 330

in vec2 fragTexCoord;

uniform sampler2D texture0;

out vec4 fragment;

vec3 colourAt(vec2 offset)
{
    return textureLod(texture0, fragTexCoord + offset / vec2(textureSize(texture0, 0)), 0.0).rgb;
}

float brightnessAt(int x, int y)
{
    ivec2 size = textureSize(texture0, 0);
    ivec2 texel = clamp(ivec2(fragTexCoord * vec2(size)) + ivec2(x, y), ivec2(0), size - 1);
    return dot(texelFetch(texture0, texel, 0).rgb, vec3(0.35, 0.5, 0.15));
}

// Finds the edge that runs through this pixel from the brightness of its diagonal neighbours, and blurs along that edge only.
void main()
{
    float rising = brightnessAt(1, 1) - brightnessAt(-1, -1);
    float falling = brightnessAt(-1, 1) - brightnessAt(1, -1);
    vec2 along = vec2(falling + rising, falling - rising);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -4.0, 4.0) * 0.25;
    fragment = vec4((colourAt(along) + colourAt(-along)) * 0.5, 1.0);
}
