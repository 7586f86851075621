namespace Grovara.Content;

/// <summary>Makes the popups that spring up, rise and fade: an icon alone, or an icon with a number beside it.</summary>
internal static class PopupRecipe
{
    private const float Seconds = 0.85f;
    private const float RiseHeight = 3.5f;

    /// <summary>How far a popup's number reaches to the right of its root, for each letter, as it pops.</summary>
    private const float ReachPerLetter = 0.9f;

    /// <summary>Half the badge's width, as it pops.</summary>
    private const float BadgeReach = 0.65f;

    /// <summary>How far the icon of a popup with a number stands to the left of its root.</summary>
    private const float IconShift = 0.7f;

    private static readonly Vector3 AwayFromCamera = new(0, -0.016f, 0.012f);

    // Straight up the screen, as the game's camera looks down on them, so that none of the rise is lost to the slant.
    private static readonly Vector3 Rising = Vector3.Normalize(new Vector3(0, 0.62f, 0.79f));
    private static readonly Material OverEverything = new() { Blend = Blend.Alpha, Glow = 1, TwoSided = true, OnTop = true };
    private static readonly Curve Opacity = Curve.Lines((0, 1), (0.7f * Seconds, 1), (Seconds, 0));

    // A tree's icon would be lost against a forest of that very tree.
    private static readonly Sprite Badge = IconArt.Paint(Figure.Circle(0, 0, 44).In(Color.Hex(0xFFF6E0)));

    private static readonly AnimatorGraph IconRises = AnimatorGraph.Playing(Rise());

    private static readonly AnimatorGraph BothRise = AnimatorGraph.Playing(
        Rise().Drive<WorldText>("Card/Text", Opacity, (text, alpha) => text.Color = text.Color.WithAlpha(alpha)));

    /// <param name="icon">Shown when the caller gives none.</param>
    private static PopupSpawner Spawner(Sprite icon, Vector3 offset, Vector3 scatter) => new()
    {
        objectTemplate = Template.Of(() => Popup(icon, hasText: true)),
        objectTemplateSimple = Template.Of(() => Popup(icon, hasText: false)),
        spawnOffset = offset,
        randomRange = scatter,
    };

    /// <summary>Popups that rise on either side of a figure, and never over it.</summary>
    /// <param name="halfWidth">The figure's.</param>
    public static PopupSpawner Beside(Sprite icon, float height, float halfWidth, Vector3 scatter)
    {
        var spawner = Spawner(icon, Vector3.Up * height, scatter);
        spawner.clearance = halfWidth;
        return spawner;
    }

    private static AnimationClip Rise() => new AnimationClip("Rise", Seconds)
        // At an even pace: one that slows down is caught up by the next.
        .Move("Card", time => Rising * (RiseHeight * time / Seconds))
        .Scale("Card", (0, 0.2f), (0.14f, 1.2f), (0.28f, 1), (Seconds, 0.9f))
        .Drive<SpriteRenderer>("Card/Badge", Opacity, Fade)
        .Drive<SpriteRenderer>("Card/Icon", Opacity, Fade);

    private static void Fade(SpriteRenderer picture, float alpha) => picture.Color = Color.White.WithAlpha(alpha);

    private static SpriteRenderer Picture(SceneObject holder, Sprite sprite, float size) =>
        holder.Add(new SpriteRenderer { Sprite = sprite, Size = size, FacesCamera = true, SharedMaterial = OverEverything });

    private static PopupObject Popup(Sprite icon, bool hasText)
    {
        var root = new SceneObject("Popup");
        var card = root.Child("Card");
        var middle = Vector3.Left * (hasText ? IconShift : 0);
        Picture(card.Child("Badge", middle + AwayFromCamera), Badge, size: 1.05f);
        return root.Add(new PopupObject
        {
            spriteRenderer = Picture(card.Child("Icon", middle), icon, size: 0.85f),
            textField = hasText ? Number(card) : null,
            textFormat = "+{0}",
            reach = new Vector2(IconShift + BadgeReach, hasText ? 0 : BadgeReach),
            reachPerLetter = hasText ? ReachPerLetter : 0,
            animator = root.Add(new Animator(hasText ? BothRise : IconRises)),
        });
    }

    private static WorldText Number(SceneObject card) => card.Child("Text", Vector3.Left * 0.1f).Add(new WorldText
    {
        FontSize = 0.85f,
        Alignment = TextAlignment.Left,
        Outline = new Edge(0.11f, HudTheme.Ink),
        FacesCamera = true,
        OnTop = true,
    });
}
