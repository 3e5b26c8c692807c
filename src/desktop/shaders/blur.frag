// The average of five points: the middle, and two pairs round it.
uniform sampler2D picture;
uniform vec4 pairs;

in vec2 screenUv;
out vec4 shaded;

vec4 at(vec2 offset)
{
    return textureLod(picture, screenUv + offset, 0.0);
}

void main()
{
    shaded = at(vec2(0.0)) * 0.26 + (at(pairs.xy) + at(-pairs.xy)) * 0.185 + (at(pairs.zw) + at(-pairs.zw)) * 0.185;
}
