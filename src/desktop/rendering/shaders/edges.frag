// Softens the stairs along the edges of a picture drawn with one sample a pixel. A pixel beside an edge would, drawn
// with many samples, take in the colour across it by the share of the pixel that lies beyond the edge: anything from
// none to a half, and an eighth on the whole, for an edge may lie anywhere between the two pixels' middles. So every
// pixel takes an eighth of each neighbour's difference from it, which is what is nearest to the truth where the edge's
// place is not known. Unlike a threshold of contrast, this smooths low-contrast edges, such as yellow crowns on green,
// as much as any, and costs the same on every pixel, as a processor that draws pays for every look whatever a branch
// decides. Letters, whose edges are smooth already, have taken the picture's opacity away where they cover it: they
// and the pixels beside them are kept.

uniform sampler2D picture;

out vec4 result;

const float Share = 0.1; // of each of the four neighbours: a little under an eighth, which came nearest to four samples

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
    vec3 smoothed = mix(middle.rgb, 0.25 * (up.rgb + down.rgb + left.rgb + right.rgb), 4.0 * Share);
    result = vec4(hasLetters ? middle.rgb : smoothed, 1.0);
}
