// Softens the stairs along the edges of a picture drawn with one sample a pixel. The pixel's four neighbours tell which
// way an edge runs; the picture is then averaged along it, over a span that widens as the edge turns flatter. A
// processor that draws pays for every look whatever a branch decides, so there are only seven. Letters, whose edges are
// smooth already, have taken the picture's opacity away where they cover it: they and the pixels beside them are kept.

uniform sampler2D picture;
uniform vec2 texel; // the size of one of its pixels, where the picture is 1 across

out vec4 result;

const float LongestSpan = 4.0; // in pixels
const float SpanShrink = 1.0 / 8.0;
const float ShortestShrink = 1.0 / 128.0;
const float LeastContrast = 0.05;

float lightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 middle = texelFetch(picture, pixel, 0);
    vec4 upColor = texelFetch(picture, pixel + ivec2(0, 1), 0);
    vec4 downColor = texelFetch(picture, pixel + ivec2(0, -1), 0);
    vec4 leftColor = texelFetch(picture, pixel + ivec2(-1, 0), 0);
    vec4 rightColor = texelFetch(picture, pixel + ivec2(1, 0), 0);
    float up = lightness(upColor.rgb);
    float down = lightness(downColor.rgb);
    float left = lightness(leftColor.rgb);
    float right = lightness(rightColor.rgb);
    float letters = 1.0 - min(min(min(downColor.a, upColor.a), min(leftColor.a, rightColor.a)), middle.a);

    vec2 along = vec2(down - up, right - left);
    float shrink = max((up + down + left + right) * 0.25 * SpanShrink, ShortestShrink);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + shrink), -LongestSpan, LongestSpan) * texel;

    vec2 point = gl_FragCoord.xy * texel;
    vec3 smoothed = 0.5 * (textureLod(picture, point - along / 6.0, 0.0).rgb + textureLod(picture, point + along / 6.0, 0.0).rgb);
    float contrast = max(max(up, down), max(left, right)) - min(min(up, down), min(left, right));
    result = vec4(contrast < LeastContrast ? middle.rgb : mix(smoothed, middle.rgb, letters), 1.0);
}
