// A light is three vectors: its position and 1 / range^2, its colour, and its cone, which dotted with the way to the light and
// 1 gives the share that goes that way. What reaches a point falls to nothing at the range, and outside a spot's cone.
float arrival(vec4 place, vec4 cone, bool coned, vec3 at, out vec3 toLight)
{
    toLight = place.xyz - at;
    float squared = dot(toLight, toLight);
    toLight *= inversesqrt(squared + 1e-6);
    float used = min(squared * place.w, 1.0);
    float left = 1.0 - used;
    if (coned)
        left *= clamp(dot(toLight, cone.xyz) + cone.w, 0.0, 1.0);
    return left * left / (1.0 + 5.0 * used);
}
