uniform sampler2D picture;
uniform vec2 pixel;
uniform float vignette;
in vec2 screenUv;
out vec4 shaded;

#ifdef SMOOTH_EDGES
// Green stands in for brightness; its root lets edges in the dark count too.
float brightness(vec2 corner)
{
    return sqrt(textureLod(picture, screenUv + corner * pixel, 0.0).g);
}

// Blurs along whatever edge runs through the pixel, and not at all where there is none.
vec3 seen()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = length(along);
    float straightness = contrast / (min(abs(along.x), abs(along.y)) * 2.0 + 0.001);
    vec2 reach = along / (contrast + 0.0001) * smoothstep(0.03, 0.09, contrast) * clamp(straightness * 0.5, 0.4, 1.0) * pixel;
    return (textureLod(picture, screenUv + reach, 0.0).rgb + textureLod(picture, screenUv - reach, 0.0).rgb) * 0.5;
}
#else
vec3 seen()
{
    return textureLod(picture, screenUv, 0.0).rgb;
}
#endif

void main()
{
    vec2 fromCentre = screenUv - 0.5;
    shaded = vec4(seen() * (1.0 - vignette * smoothstep(0.08, 0.55, dot(fromCentre, fromCentre))), 1.0);
}
