/*
 * Draws an animated picture out of UI patches. The constructor builds the elements once, back to
 * front, and Show then poses them from the share of the film that has passed. Show keeps no state
 * between calls, so shares may come in any order or be skipped.
 */
using Grovara.Content;

namespace Grovara.Desktop;

/// <summary>What the placeholder video shows: the sun comes up over the hills, and trees spring up one after another.</summary>
internal sealed class GrowingForestFilm
{
    /// <summary>The shares of the film that one tree takes to grow, and that pass until the next begins.</summary>
    private const float GrowingShare = 0.2f;
    /// <summary>
    /// Half of GrowingShare, so two trees grow at once. The last turn, 6, starts at 0.6 and is done
    /// at 0.8, which leaves the finished forest in view; more turns or longer shares must still end
    /// by 1.
    /// </summary>
    private const float ShareBetweenTrees = 0.1f;

    private static readonly Color Dawn = Color.Hex(0xC3B8FF);
    private static readonly Color Noon = Color.Hex(0x8FD8FF);
    private static readonly Color Sunshine = Color.Hex(0xFFE066);
    private static readonly Color Halo = Color.Hex(0xFFFBE0, 0.6f);
    private static readonly Color FarHill = Color.Hex(0xA9DE7A);
    private static readonly Color NearHill = Color.Hex(0x7CC94A);
    /// <summary>
    /// Overshoots to 1.15 before settling at full size, which gives the springing look.
    /// </summary>
    private static readonly Curve Spring = Curve.Smooth((0, 0), (0.6f, 1.15f), (1, 1));

    /// <summary>Back to front: the row in <see cref="WoodDesigns"/>, where it stands, its size and its turn.</summary>
    private static readonly (int Design, float X, float Y, float Size, int Turn)[] Planting =
    [
        (0, -158, 94, 104, 3), (1, 164, 88, 108, 4), (3, -62, 84, 98, 5), (0, 76, 82, 100, 6),
        (5, -120, 24, 142, 1), (0, 124, 22, 148, 2), (2, 0, 12, 168, 0),
    ];

    private readonly Image sky;
    private readonly UIRect sun;
    private readonly UIRect clouds;
    /// <summary>
    /// Same order as Planting: Show pairs the two by index.
    /// </summary>
    private readonly UIRect[] trees;

    public GrowingForestFilm(SceneObject parent, Place place)
    {
        sky = parent.Patch("Frame", place, HudTheme.Ink, radius: 10).SceneObject.Patch("Film", Place.Fill(6), Dawn);
        // The hills are circles far larger than the frame, so only clipping keeps them inside it.
        sky.Rect.Clips = true;
        var picture = sky.SceneObject;

        // The disc is a child of the halo, so moving the halo carries both.
        var glow = picture.Patch("Sun", Place.At(0, 0, 120, 120), Halo, Image.Round);
        glow.Softness = 70;
        glow.SceneObject.Patch("Disc", Place.At(0, 0, 64, 64), Sunshine, Image.Round);
        sun = glow.Rect;

        // An empty holder lets Show drift both clouds with one position. It must exist before
        // AddCloud runs.
        clouds = picture.Widget("Clouds", Place.Fill()).Require<UIRect>();
        AddCloud(-150, 98, 84);
        AddCloud(-20, 72, 58);

        picture.Patch("Far hill", Place.From(Anchor.Bottom, -150, -560, 700, 700), FarHill, Image.Round);
        picture.Patch("Far hill", Place.From(Anchor.Bottom, 170, -570, 700, 700), FarHill.Shaded(0.95f), Image.Round);
        picture.Patch("Near hill", Place.From(Anchor.Bottom, 0, -1322, 1400, 1400), NearHill, Image.Round);
        trees = Array.ConvertAll(Planting, tree => picture.Picture(
            "Tree", Place.From(Anchor.Bottom, tree.X, tree.Y, tree.Size, tree.Size), WoodDesigns.All[tree.Design].Icon).Rect);
    }

    public void Show(float share)
    {
        // Morning is complete at two thirds of the film; sky colour and sun height share it.
        var morning = Scalar.SmoothStep(share * 1.5f);
        sky.Color = Color.Lerp(Dawn, Noon, morning);
        sun.AnchoredPosition = new Vector2(110 + 30 * share, float.Lerp(-10, 98, morning));
        clouds.AnchoredPosition = new Vector2(36 * share, 0);
        for (var i = 0; i < trees.Length; i++)
        {
            // Clamping holds a tree at nothing before its turn and at full size after. For turn 3
            // at share 0.4: (0.4 - 0.3) / 0.2 = 0.5, half grown.
            var grown = Scalar.Clamp01((share - Planting[i].Turn * ShareBetweenTrees) / GrowingShare);
            trees[i].Size = new Vector2(Planting[i].Size * Spring.Evaluate(grown));
        }
    }

    /// <summary>
    /// Height and puff are fractions of the width, so a cloud keeps its shape at any size.
    /// </summary>
    private void AddCloud(float x, float y, float width)
    {
        var cloud = clouds.SceneObject.Patch("Cloud", Place.At(x, y, width, 0.28f * width), Color.White, Image.Round);
        var puff = Place.At(-0.08f * width, 0.12f * width, 0.44f * width, 0.44f * width);
        cloud.SceneObject.Patch("Puff", puff, Color.White, Image.Round);
    }
}
