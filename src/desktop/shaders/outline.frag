// An outline covers what is behind it. A fill only adds light, most of it where the surface turns away.
uniform vec4 color;
uniform vec3 eye;
uniform float isFill;

in vec3 position;
in vec3 normal;
out vec4 shaded;

void main()
{
    float rim = 1.0 - abs(dot(normalize(normal), normalize(eye - position)));
    shaded = vec4(color.rgb * mix(1.0, 0.6 + rim * rim, isFill), 1.0 - isFill) * color.a;
}
