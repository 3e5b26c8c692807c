// Lit surfaces take their colours in linear light, unlit ones in sRGB. Both give sRGB, multiplied by alpha.
// "light.glsl" comes before this file.
uniform vec4 color;
uniform vec3 emission;
uniform vec3 finish; // smoothness, metallic, cut-off
uniform vec2 blend;  // whether alpha counts; whether the surface hides what is behind it
uniform float edgeFade;
uniform sampler2D colorMap;
uniform sampler2D detailMap;
uniform sampler2D emissionMap;

uniform vec3 eye;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec4 fog; // colour, density
uniform float exposure;

in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 tint;
#ifdef Detailed
in vec2 detailUv;
#endif
#ifdef CornerLit
in vec3 cornerDiffuse;
in vec3 cornerPassing;
#endif
out vec4 shaded;

#ifdef Lit
uniform vec4 lights[LightCount * 3]; // as "light.glsl" reads them
#ifdef SpotLit
const bool spotLit = true;
#else
const bool spotLit = false;
#endif

// A cubic and a sum of roots: within a level of the sRGB curve, at a fraction of the cost of pow.
vec3 toLinear(vec3 c)
{
    return c * (c * (c * 0.3053 + 0.6822) + 0.0125);
}

vec3 toSrgb(vec3 c)
{
    vec3 root = sqrt(c);
    return max(root * 0.8222 + sqrt(root) * 0.3080 - c * 0.0517 - 0.0790, 0.0);
}

// What a polished surface mirrors of an imagined room: a dark floor, a bright band above the horizon, lighter and darker walls.
float surroundings(vec3 direction, float smoothness)
{
    float band = smoothstep(0.0, 1.0, 1.0 - abs(direction.y - 0.35) * 1.8);
    float walls = direction.x * direction.z;
    return mix(0.8, 0.42 + 0.22 * direction.y + band + walls * 0.45, smoothness);
}

#ifdef Mirroring
uniform samplerCube probeMap;
uniform vec4 probe; // position, intensity
uniform vec4 probeBox[2];

// What the probe saw of the spot where the mirrored ray leaves its box.
vec3 probed(vec3 direction, float smoothness)
{
    vec3 toWalls = max((probeBox[0].xyz - position) / direction, (probeBox[1].xyz - position) / direction);
    vec3 spot = position + direction * max(min(toWalls.x, min(toWalls.y, toWalls.z)), 0.0);
    vec3 seen = toLinear(textureLod(probeMap, (spot - probe.xyz) * vec3(1.0, -1.0, 1.0), (1.0 - smoothness) * 5.0).rgb);

    // Undoes most of the easing towards white, so that flames are brighter than paper again.
    return seen * inversesqrt(1.05 - seen * seen) * (probe.w / exposure);
}
#endif

vec3 light(vec3 albedo, vec3 toEye)
{
    float smoothness = finish.x;
    float metallic = finish.y;
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    float facing = dot(n, toEye);
    vec3 mirrored = n * (2.0 * facing) - toEye;
    float roughness = 1.0 - smoothness * 0.85;
    float tightness = 0.5 / (roughness * roughness * roughness * roughness);

    vec3 diffuse = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
    vec3 passing = vec3(0.0);
    vec3 glints = vec3(0.0);
    for (int i = 0; i < LightCount * 3; i += 3)
    {
        vec3 toLight;
        float arriving = arrival(lights[i], lights[i + 2], spotLit, position, toLight);
        float caught = arriving * max(dot(n, toLight), 0.0);
        float miss = 1.0 + tightness * (1.0 - dot(mirrored, toLight));
        diffuse += lights[i + 1].rgb * caught;
        passing += lights[i + 1].rgb * arriving;
        glints += lights[i + 1].rgb * (caught / (miss * miss));
    }

#ifdef CornerLit
    diffuse += cornerDiffuse;
    passing += cornerPassing;
#endif

    // Nothing traces the light that bounces round a room, so a share of what passes by stands in for it.
    diffuse += passing * 0.05;
    vec3 around = skyLight + passing * 0.25;
    float grazing = 1.0 - clamp(facing, 0.0, 1.0);
    grazing *= grazing;
    vec3 reflectance = mix(vec3(0.04), albedo, metallic) + grazing * grazing * smoothness * smoothness * 0.4;
    vec3 room = around * surroundings(mirrored, smoothness) * (1.0 + metallic * 0.5);
#ifdef Mirroring
    room = room * (1.0 - smoothness * smoothness) + probed(mirrored, smoothness);
#endif
    vec3 reflected = glints * (0.5 + tightness * 0.5) + room;
    return albedo * (1.0 - metallic * 0.8) * diffuse + reflectance * reflected;
}
#else
vec3 toLinear(vec3 c)
{
    return c;
}
#endif

void main()
{
    vec4 paint = vec4(1.0);
#ifdef Textured
    paint = texture(colorMap, uv);
#endif
#ifdef Detailed
    paint.rgb *= texture(detailMap, detailUv).rgb;
#endif
#ifdef EdgeFaded
    paint.a *= pow(abs(dot(normalize(normal), normalize(eye - position))), edgeFade);
#endif
    paint *= tint;
    paint = color * vec4(toLinear(paint.rgb), paint.a);
#ifdef Cutout
    // A cut-off of 1 leaves nothing, and one of 0 everything.
    if (paint.a < finish.z || finish.z >= 1.0)
        discard;
#endif

    vec3 glow = emission;
#ifdef EmissionMapped
    glow *= toLinear(texture(emissionMap, uv).rgb);
#endif

    float away = distance(eye, position);
#ifdef Lit
    vec3 seen = light(paint.rgb, (eye - position) / away) * exposure + glow;

    // Dim light stays as it is and bright light eases towards white. The grain hides the steps in dark gradients.
    seen += max(seen.r + seen.g + seen.b - 3.0, 0.0) * 0.04;
    seen = toSrgb(seen * inversesqrt(1.0 + seen * seen));
    seen += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
#else
    vec3 seen = min(paint.rgb + glow, 1.0);
#endif

#ifdef Fogged
    seen = mix(fog.rgb * blend.y, seen, exp(-fog.w * away));
#endif
    float alpha = mix(1.0, paint.a, blend.x);
    shaded = vec4(seen * alpha, alpha * blend.y);
}
