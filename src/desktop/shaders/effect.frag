// An image effect's own source follows this.
uniform sampler2D _MainTex;
in vec2 screenUv;
out vec4 shaded;

vec4 shade(vec2 uv);

void main()
{
    shaded = shade(screenUv);
}

#line 1
