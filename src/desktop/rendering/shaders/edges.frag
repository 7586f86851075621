// Softens the stairs along the edges of a picture drawn with one sample a pixel. Drawn with many samples, a pixel beside
// an edge would take in the colour across it by the share of the pixel that lies beyond the edge: anything from none
// to a half, as the edge may lie anywhere between the two pixels' middles. Along a straight run the edge stays near the
// boundary between the pixels, and the share is small; towards a step, where the pixel's own neighbours along the edge
// take the colour across already, the edge runs through the pixel, and the share grows. So each pixel takes a part of
// each neighbour's difference from it, a larger part the more its neighbours along that edge look like the one across.
// Unlike a threshold of contrast, this smooths low-contrast edges, such as yellow crowns on green, as much as any, and
// it costs the same on every pixel, as a processor that draws pays for every look whatever a branch decides. Letters,
// whose edges are smooth already, have taken the picture's opacity away where they cover it: they and the pixels beside
// them are kept.

uniform sampler2D picture;

out vec4 result;

// Of a neighbour's difference, the part taken along a straight run, and the part added for each of the two neighbours
// along the edge that looks like the one across: the shares that came nearest to four samples a pixel.
const float RunShare = 0.07;
const float StepShare = 0.07;

// How far a colour lies from a pixel's own towards another's: 0 where it is the pixel's own, 1 where it is the other.
float towards(vec3 color, vec3 own, vec3 other)
{
    vec3 apart = other - own;
    return clamp(dot(color - own, apart) / max(dot(apart, apart), 1e-5), 0.0, 1.0);
}

// The part of a neighbour's colour that a pixel takes in, given the pixel's two neighbours along the edge between them.
vec3 takenIn(vec3 own, vec3 across, vec3 along, vec3 alongOther)
{
    float share = RunShare + StepShare * (towards(along, own, across) + towards(alongOther, own, across));
    return share * (across - own);
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(picture, 0) - 1;
    vec4 middle = texelFetch(picture, pixel, 0);
    vec4 up = texelFetch(picture, min(pixel + ivec2(0, 1), last), 0);
    vec4 down = texelFetch(picture, max(pixel - ivec2(0, 1), ivec2(0)), 0);
    vec4 left = texelFetch(picture, max(pixel - ivec2(1, 0), ivec2(0)), 0);
    vec4 right = texelFetch(picture, min(pixel + ivec2(1, 0), last), 0);
    bool hasLetters = min(min(min(down.a, up.a), min(left.a, right.a)), middle.a) < 1.0;

    vec3 own = middle.rgb;
    vec3 smoothed = own
        + takenIn(own, up.rgb, left.rgb, right.rgb) + takenIn(own, down.rgb, left.rgb, right.rgb)
        + takenIn(own, left.rgb, up.rgb, down.rgb) + takenIn(own, right.rgb, up.rgb, down.rgb);
    result = vec4(hasLetters ? own : smoothed, 1.0);
}
