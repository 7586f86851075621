// Softens the stairs along the edges of a picture drawn with one sample a pixel, as if it had been drawn with several.
// Where the lightness around a pixel shows an edge, the edge is followed both ways until it ends; how far the pixel
// lies from the nearer end tells how much of it the far side would have covered, and the picture is read that far
// across the edge. A pixel too small for an edge to be followed is blended with its neighbours instead. A processor
// that draws pays for every look whatever a branch decides, so the way along an edge is taken in a few widening strides.
// Letters, whose edges are smooth already, have taken the picture's opacity away where they cover it: they and the pixels
// beside them are kept as they are.

uniform sampler2D picture;
uniform vec2 texel; // the size of one of its pixels, where the picture is 1 across

out vec4 result;

const float LeastContrast = 0.03;
const float LeastShareOfContrast = 0.06; // of the lightest neighbour's lightness
const float SmallDetailShare = 0.75; // at most, of a pixel blended with its neighbours
const int Strides = 2;
const float Stride[Strides] = float[](1.0, 8.0);

float lightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

float lightnessAt(ivec2 pixel)
{
    return lightness(texelFetch(picture, pixel, 0).rgb);
}

float lightnessAt(vec2 point)
{
    return lightness(textureLod(picture, point, 0.0).rgb);
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 middle = texelFetch(picture, pixel, 0);
    float m = lightness(middle.rgb);
    vec4 downColor = texelFetch(picture, pixel + ivec2(0, -1), 0);
    vec4 upColor = texelFetch(picture, pixel + ivec2(0, 1), 0);
    vec4 leftColor = texelFetch(picture, pixel + ivec2(-1, 0), 0);
    vec4 rightColor = texelFetch(picture, pixel + ivec2(1, 0), 0);
    float down = lightness(downColor.rgb);
    float up = lightness(upColor.rgb);
    float left = lightness(leftColor.rgb);
    float right = lightness(rightColor.rgb);
    float letters = 1.0 - min(min(min(downColor.a, upColor.a), min(leftColor.a, rightColor.a)), middle.a);
    float most = max(max(max(down, up), max(left, right)), m);
    float least = min(min(min(down, up), min(left, right)), m);
    float contrast = most - least;
    if (contrast < max(LeastContrast, most * LeastShareOfContrast) || letters >= 1.0)
    {
        result = vec4(middle.rgb, 1.0);
        return;
    }

    float downLeft = lightnessAt(pixel + ivec2(-1, -1));
    float downRight = lightnessAt(pixel + ivec2(1, -1));
    float upLeft = lightnessAt(pixel + ivec2(-1, 1));
    float upRight = lightnessAt(pixel + ivec2(1, 1));

    // Whether the edge runs across (rows differ more than columns) or up and down.
    float across = abs(downLeft + upLeft - 2.0 * left) + 2.0 * abs(down + up - 2.0 * m) + abs(downRight + upRight - 2.0 * right);
    float upright = abs(downLeft + downRight - 2.0 * down) + 2.0 * abs(left + right - 2.0 * m) + abs(upLeft + upRight - 2.0 * up);
    bool runsAcross = across >= upright;

    // The side of the pixel that the edge lies on, and the step along it.
    float before = runsAcross ? down : left;
    float after = runsAcross ? up : right;
    bool isBefore = abs(before - m) >= abs(after - m);
    float gradient = max(abs(before - m), abs(after - m));
    float side = (runsAcross ? texel.y : texel.x) * (isBefore ? -1.0 : 1.0);
    float edgeLightness = 0.5 * ((isBefore ? before : after) + m);
    vec2 step = runsAcross ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);

    vec2 point = gl_FragCoord.xy * texel;
    vec2 onEdge = point + (runsAcross ? vec2(0.0, 0.5 * side) : vec2(0.5 * side, 0.0));
    vec2 back = onEdge - step;
    vec2 ahead = onEdge + step;
    float backEnd = lightnessAt(back) - edgeLightness;
    float aheadEnd = lightnessAt(ahead) - edgeLightness;
    float ended = gradient * 0.25;
    for (int stride = 1; stride < Strides; stride++)
    {
        bool backDone = abs(backEnd) >= ended;
        bool aheadDone = abs(aheadEnd) >= ended;
        if (backDone && aheadDone)
            break;
        if (!backDone)
        {
            back -= step * Stride[stride];
            backEnd = lightnessAt(back) - edgeLightness;
        }
        if (!aheadDone)
        {
            ahead += step * Stride[stride];
            aheadEnd = lightnessAt(ahead) - edgeLightness;
        }
    }

    float backDistance = runsAcross ? point.x - back.x : point.y - back.y;
    float aheadDistance = runsAcross ? ahead.x - point.x : ahead.y - point.y;
    bool isDarkerThanEdge = m - edgeLightness < 0.0;
    bool nearerBack = backDistance < aheadDistance;
    bool endsRight = ((nearerBack ? backEnd : aheadEnd) < 0.0) != isDarkerThanEdge;
    float offset = endsRight ? 0.5 - min(backDistance, aheadDistance) / (backDistance + aheadDistance) : 0.0;

    float around = (2.0 * (down + up + left + right) + downLeft + downRight + upLeft + upRight) / 12.0;
    float detail = clamp(abs(around - m) / contrast, 0.0, 1.0);
    detail = (-2.0 * detail + 3.0) * detail * detail;
    offset = max(offset, detail * detail * SmallDetailShare);

    vec2 read = point + (runsAcross ? vec2(0.0, offset * side) : vec2(offset * side, 0.0));
    result = vec4(mix(textureLod(picture, read, 0.0).rgb, middle.rgb, letters), 1.0);
}
