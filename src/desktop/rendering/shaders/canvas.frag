// One variant draws one kind of quad, whole or filled: a processor that draws would pay for every branch of one that
// drew them all. ImageFill's values:
const float FromLeft = 1.0, FromBottom = 2.0;
const float Picture = 1.0; // QuadKind's

const float FullTurn = 6.2831853;
const float SharperReduction = -0.6;

uniform sampler2D glyphs;
uniform sampler2D pictures;

noperspective in vec2 uv;
noperspective in vec2 point;
noperspective in vec4 color;
flat in vec2 halfSize;
flat in vec4 borderColor;
flat in vec4 lipColor;
flat in vec4 shape;
flat in vec3 style;
flat in vec4 clip;

out vec4 result;

float coverage(float distance)
{
    return clamp(0.5 - distance / shape.w, 0.0, 1.0);
}

float roundedBox(vec2 fromCenter, vec2 reach, float radius)
{
    vec2 beyond = abs(fromCenter) - reach + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

// The face is what the inside of the border has in common with itself, moved up by the lip.
vec4 panel()
{
    float radius = shape.x, border = shape.y, lip = shape.z;
    float outer = roundedBox(point, halfSize, radius);
    float raised = roundedBox(vec2(point.x, min(point.y - lip, 0.0)), halfSize, radius);
    vec4 inside = lip > 0.0 ? mix(lipColor, color, coverage(raised + border)) : color;
    vec4 bordered = border > 0.0 ? mix(borderColor, inside, coverage(outer + border)) : inside;
    return bordered * smoothstep(0.0, 1.0, coverage(outer));
}

vec4 picture()
{
    vec4 texel = texture(pictures, uv, SharperReduction);
    return color * vec4(texel.rgb, 1.0) * texel.a;
}

vec4 glyph()
{
    float weight = shape.x, spread = shape.y;
    return color * coverage((1.0 - 2.0 * texture(glyphs, uv).a) * spread - weight);
}

float filled(float fill, float amount)
{
    if (fill == FromLeft || fill == FromBottom)
    {
        vec2 past = point - halfSize * (2.0 * amount - 1.0);
        return amount > 0.0 ? coverage(fill == FromLeft ? past.x : past.y) : 0.0;
    }
    return float(fract(atan(point.x, point.y) / FullTurn) < amount);
}

void main()
{
#ifdef IsPanel
    result = panel();
#else
    result = style.x == Picture ? picture() : glyph();
#endif
#ifdef IsFilled
    result *= filled(style.y, style.z);
#endif

    vec2 inClip = clamp(min(gl_FragCoord.xy - clip.xy, clip.zw - gl_FragCoord.xy) + 0.5, 0.0, 1.0);
    result *= inClip.x * inClip.y;
}
