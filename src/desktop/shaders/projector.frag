// Gives sRGB multiplied by alpha, as "surface.frag" does.
uniform mat4 worldToSlide; // the projector's whole view; w is the distance along its axis
uniform vec3 source;
uniform vec2 range; // where the picture begins to pale, and where it is gone
uniform vec4 color;
uniform sampler2D slide;

#ifdef Shadow
uniform sampler2D sharp;
uniform sampler2D blurred;
uniform vec2 blurRange; // the distances between which the blurred picture takes over
#endif

in vec3 position;
in vec3 normal;
in vec4 projected;
out vec4 shaded;

void main()
{
    vec4 onSlide = worldToSlide * vec4(position, 1.0);
    vec2 across = onSlide.xy / onSlide.w;
    vec4 paint = textureLod(slide, across * 0.5 + 0.5, 0.0);
    vec2 inside = clamp((1.0 - abs(across)) * 12.0, 0.0, 1.0);
    float facing = dot(normalize(gl_FrontFacing ? normal : -normal), normalize(source - position));
    float alpha = color.a * paint.a * inside.x * inside.y * clamp(facing * 5.0, 0.0, 1.0);
    alpha *= 1.0 - smoothstep(range.x, range.y, onSlide.w);
#ifdef Shadow
    vec2 uv = projected.xy / projected.w * 0.5 + 0.5;
    float behind = smoothstep(blurRange.x, blurRange.y, onSlide.w);
    alpha *= mix(textureLod(sharp, uv, 0.0).a, textureLod(blurred, uv, 0.0).a, behind);
    paint = vec4(1.0);
#endif
    shaded = vec4(color.rgb * paint.rgb, 1.0) * alpha;
}
