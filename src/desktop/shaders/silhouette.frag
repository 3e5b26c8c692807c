out vec4 shaded;

void main()
{
    shaded = vec4(1.0);
}
