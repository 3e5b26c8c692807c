// Lengths are pixels and colours are premultiplied.
in vec2 uv;
in vec4 color;
in vec4 box;
flat in vec4 edge;
flat in vec4 borderColor;
flat in vec4 shadowColor;

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = color;
#ifdef TEXTURED
    result *= texture(picture, uv);
#endif

#ifdef EDGED
    float radius = edge.x, border = edge.y, shadow = edge.z, turnShown = edge.w;
    vec2 corner = abs(box.xy) - box.zw + radius;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;

    vec4 rim = borderColor * clamp(outside + border + 0.5, 0.0, 1.0) * min(border, 1.0);
    result = rim + result * (1.0 - rim.a);

    float fade = clamp(1.0 - outside / max(shadow, 0.001), 0.0, 1.0) * min(shadow, 1.0);
    result = mix(shadowColor * fade * fade, result, clamp(0.5 - outside, 0.0, 1.0));

    if (turnShown < 1.0)
    {
        const float turn = 6.2831853;
        float angle = mod(atan(box.x, box.y), turn);
        result *= clamp((turnShown * turn - angle) * length(box.xy), 0.0, 1.0);
    }
#endif
}
