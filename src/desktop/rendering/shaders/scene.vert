// Faces are flat, so all light is worked out per vertex. Positions are offsets from the camera.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 glowAndPaletted;

layout(location = 5) in mat4x3 place;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec4 paletteColorAndGlow;
layout(location = 11) in vec4 uvOffsetAndTiling;

uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform float shadowTexelSize;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 bounceColor;
uniform vec3 hazePerUnit;
uniform float hazeAtCamera;

out vec4 baseColor;
out float haze;
#ifdef IsShadowed
out vec3 sunlight;
out vec3 shadowPoint;
#endif
#ifdef IsTextured
out vec2 texturePoint;
#endif

const float ShadeSaturation = 0.22;
const float SheenFacing = 0.8; // Facets turned further toward the sun than this catch a warm highlight.

// Rises quickly, so that walls in a high sun are still bright, and passes 1 about where level ground lies.
float sunStrength(float facing)
{
    return max(facing, 0.0) * (1.5 - 0.25 * facing);
}

vec3 turnedNormal()
{
    vec3 squaredScale = vec3(dot(place[0], place[0]), dot(place[1], place[1]), dot(place[2], place[2]));
    return normalize(mat3(place) * (normal / max(squaredScale, 1e-12)) + vec3(0.0, 1e-12, 0.0));
}

void main()
{
    vec3 point = place * vec4(position, 1.0);
    gl_Position = toClip * vec4(point, 1.0);
    haze = dot(point, hazePerUnit) + hazeAtCamera;

    vec3 paint = color.rgb * tint.rgb * mix(vec3(1.0), paletteColorAndGlow.rgb, glowAndPaletted.y);
    float glow = max(glowAndPaletted.x, paletteColorAndGlow.a);
    vec3 outward = turnedNormal();
    float facing = dot(outward, toSun);

    // The sky is a little brighter around the sun, which keeps facets apart in the shade. Shade deepens a colour
    // instead of greying it.
    vec3 ambient = mix(bounceColor, skyColor, 0.5 + 0.5 * outward.y) * (0.92 + 0.12 * facing);
    vec3 deepened = paint * paint / max(max(paint.r, paint.g), max(paint.b, 0.001));
    vec3 shade = mix(paint, deepened, ShadeSaturation) * ambient;
    vec3 lit = paint * (ambient + sunColor);
    vec3 sheen = sunColor * max(facing - SheenFacing, 0.0);
    vec3 sun = ((lit - shade) * sunStrength(facing) + sheen) * (1.0 - glow);
    baseColor = vec4(mix(shade, paint, glow), color.a * tint.a);

#ifdef IsShadowed
    // Looking up the map a little off the surface, the further the more grazing the light, keeps it from shading itself.
    vec3 lifted = point + (outward * (2.2 - 1.4 * facing) + toSun * 0.5) * shadowTexelSize;
    shadowPoint = (toShadowMap * vec4(lifted, 1.0)).xyz;
    sunlight = sun;
#else
    baseColor.rgb += sun;
#endif
#ifdef IsTextured
    texturePoint = uvOffsetAndTiling.xy + uv * uvOffsetAndTiling.zw;
#endif
}
