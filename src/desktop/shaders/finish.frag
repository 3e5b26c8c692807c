uniform sampler2D picture;
uniform vec2 lastPixel;
uniform float vignette;
in vec2 screenUv;
out vec4 shaded;

// Unfiltered, which takes a software renderer less than half the time.
vec3 beside(vec2 offset)
{
    return texelFetch(picture, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0.0), lastPixel)), 0).rgb;
}

#ifdef SMOOTH_EDGES
// Blurs along whatever edge runs through the pixel, and not at all where there is none.
vec3 seen()
{
    vec3 here = beside(vec2(0.0));
    vec3 left = beside(vec2(-1.0, 0.0)), right = beside(vec2(1.0, 0.0));
    vec3 below = beside(vec2(0.0, -1.0)), above = beside(vec2(0.0, 1.0));

    // Green stands in for brightness. Dividing by it lets edges in the dark count too.
    vec2 along = vec2(above.g - below.g, right.g - left.g);
    along *= along;
    float change = along.x + along.y;
    float contrast = change / (left.g + right.g + below.g + above.g + 0.02);
    vec2 share = along * (clamp(contrast * 200.0 - 0.15, 0.0, 1.0) * 0.36 / (change + 1e-6));
    return here + (left + right - 2.0 * here) * share.x + (below + above - 2.0 * here) * share.y;
}
#else
vec3 seen()
{
    return beside(vec2(0.0));
}
#endif

void main()
{
    vec2 fromCentre = screenUv - 0.5;
    shaded = vec4(seen() * (1.0 - vignette * smoothstep(0.08, 0.55, dot(fromCentre, fromCentre))), 1.0);
}
