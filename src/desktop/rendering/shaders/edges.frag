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

#ifdef SettlesOverFrames
// While the camera stands still, the view is shifted by a part of a pixel each frame, and this frame's picture is
// blended into the one settled so far: every pixel comes to hold the mean of its shifts, as four samples a pixel hold
// the mean of theirs.
uniform sampler2D settled;
uniform float keptShare; // Of the settled colour, where it may be kept.
#endif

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
#ifdef CopiesOnly
    // Drawn, a copy is filled in on the renderer's threads; a blit is made at once on the caller's, after all before it.
    result = texelFetch(picture, pixel, 0);
    return;
#endif
    ivec2 last = textureSize(picture, 0) - 1;
    vec4 middle = texelFetch(picture, pixel, 0);
    vec4 up = texelFetch(picture, min(pixel + ivec2(0, 1), last), 0);
    vec4 down = texelFetch(picture, max(pixel - ivec2(0, 1), ivec2(0)), 0);
    vec4 left = texelFetch(picture, max(pixel - ivec2(1, 0), ivec2(0)), 0);
    vec4 right = texelFetch(picture, min(pixel + ivec2(1, 0), last), 0);
    float leastOpacity = min(min(min(down.a, up.a), min(left.a, right.a)), middle.a);
    // Where the view settles over frames, what moves leaves an opacity a little under 1 (a little less again where two
    // such things overlap); letters leave less.
    bool hasLetters = leastOpacity < 0.99;

    vec3 own = middle.rgb;
    vec3 smoothed = own
        + takenIn(own, up.rgb, left.rgb, right.rgb) + takenIn(own, down.rgb, left.rgb, right.rgb)
        + takenIn(own, left.rgb, up.rgb, down.rgb) + takenIn(own, right.rgb, up.rgb, down.rgb);
#ifdef SettlesOverFrames
    // The pixel's own colour and its neighbours' bound what it may keep: outside them, the settled colour is of
    // something that has changed since.
    vec3 least = min(min(min(own, up.rgb), min(down.rgb, left.rgb)), right.rgb);
    vec3 most = max(max(max(own, up.rgb), max(down.rgb, left.rgb)), right.rgb);
    vec3 kept = clamp(texelFetch(settled, pixel, 0).rgb, least, most);

    // Letters and what moves are drawn unshifted, and taken as drawn; so are their neighbours, which keeps the
    // colours of what moves from trailing behind it. They are smoothed as a picture of one frame is.
    float share = leastOpacity == 1.0 ? keptShare : 0.0;
    vec3 fresh = share > 0.0 || hasLetters ? own : smoothed;
    result = vec4(mix(fresh, kept, share), 1.0);
#else
    result = vec4(hasLetters ? own : smoothed, 1.0);
#endif
}
