uniform vec3 hazeColor;
uniform float coverage; // 1 where the surface hides what is behind it, 0 where it only adds light
uniform float leastAlpha;
uniform float opacityMark; // Taken from a solid's opacity: a little under 1 tells the settling of the view that it moves.
uniform float cutoff;

in vec4 baseColor;
in float haze;

out vec4 result;

#ifdef IsShadowed
uniform sampler2DShadow shadowMap;
uniform float shadowStep;

in vec3 sunlight;
in vec3 shadowPoint;

float sunAt(float x, float y)
{
    return texture(shadowMap, shadowPoint + vec3(x * shadowStep, y * shadowStep, 0.0));
}

#if ShadowLooks == 16
float sunShare()
{
    float sum = 0.0;
    for (int look = 0; look < 16; look++)
        sum += sunAt(0.7 * (float(look % 4) - 1.5), 0.7 * (float(look / 4) - 1.5));
    return sum / 16.0;
}
#else
// Four filtered looks on the corners of a tilted square, about as wide as the sixteen of a finer map, so that their
// ramps interleave and the edge of a shadow runs smooth rather than in steps.
float sunShare()
{
    return (sunAt(-0.35, -1.05) + sunAt(1.05, -0.35) + sunAt(0.35, 1.05) + sunAt(-1.05, 0.35)) / 4.0;
}
#endif
#endif

#ifdef IsTextured
uniform sampler2D picture;

in vec2 texturePoint;
#endif

#ifdef IsDistanceField
uniform vec4 outlineColor;
uniform float outlineWidth;

// A text's outline copy lies two whole textures to the right, and is drawn in the same call before its fill copy.
vec4 outlined(vec4 fill, vec2 point)
{
    float rim = step(1.5, point.x);
    float distance = texture(picture, point - vec2(2.0 * rim, 0.0)).a;
    float perPixel = max(length(vec2(dFdx(distance), dFdy(distance))), 0.001);
    float inside = clamp((distance - 0.5) / perPixel + 0.5, 0.0, 1.0);
    float inOutline = clamp((distance - 0.5 + outlineWidth) / perPixel + 0.5, 0.0, 1.0) * outlineColor.a * rim;
    float alpha = mix(inOutline, 1.0, inside);
    return vec4(mix(outlineColor.rgb * inOutline, fill.rgb, inside) / max(alpha, 0.001), alpha * fill.a);
}
#endif

#ifdef IsGivesWay
const float InnerRim = 0.72;
uniform vec2 sightCentre; // in pixels
uniform vec2 sightHalfSize;
uniform float sightDepth; // as the depth buffer holds it

// 0 inside the window that is kept open around the hero, rising to 1 at its rim and outside it.
float keptShare()
{
    if (gl_FragCoord.z >= sightDepth)
        return 1.0;
    return smoothstep(InnerRim, 1.0, length((gl_FragCoord.xy - sightCentre) / sightHalfSize));
}
#endif

void main()
{
    vec4 color = baseColor;
#ifdef IsShadowed
    color.rgb += sunlight * sunShare();
#endif
#if defined(IsDistanceField)
    color = outlined(color, texturePoint);
#elif defined(IsTextured)
    color *= texture(picture, texturePoint);
#endif
#ifdef IsCutOut
    if (color.a < cutoff)
        discard;
    color.a = baseColor.a;
#endif

    color.rgb = mix(color.rgb, hazeColor * coverage, clamp(haze, 0.0, 1.0));
    result = vec4(color.rgb, coverage) * max(color.a, leastAlpha);
#ifdef IsGivesWay
    float kept = keptShare();
    if (kept <= 0.0)
        discard;
    // A solid surface turns its alpha into covered samples, where a pixel has several; a blended one fades.
#ifdef HasOneSample
    result *= kept;
#else
    result = leastAlpha > 0.0 ? vec4(result.rgb, kept) : result * kept;
#endif
#endif
    result.a *= opacityMark;
}
