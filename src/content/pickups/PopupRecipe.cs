namespace Grovara.Content;

/// <summary>Makes the popups that spring up, rise and fade: an icon alone, or an icon with a number beside it.</summary>
internal static class PopupRecipe
{
    private const float Seconds = 0.85f;

    private static readonly Material OverEverything = new() { Blend = Blend.Alpha, Glow = 1, TwoSided = true, OnTop = true };
    private static readonly Curve Opacity = Curve.Lines((0, 1), (0.7f * Seconds, 1), (Seconds, 0));

    private static readonly AnimatorGraph IconRises = AnimatorGraph.Playing(Rise());

    private static readonly AnimatorGraph BothRise = AnimatorGraph.Playing(
        Rise().Drive<WorldText>("Card/Text", Opacity, (text, alpha) => text.Color = text.Color.WithAlpha(alpha)));

    /// <param name="icon">Shown when the caller gives none.</param>
    public static PopupSpawner Spawner(Sprite icon, float height, float width) => new()
    {
        objectTemplate = Template.Of(() => Popup(icon, hasText: true)),
        objectTemplateSimple = Template.Of(() => Popup(icon, hasText: false)),
        spawnOffset = Vector3.Up * height,
        randomRange = new Vector3(width, 0.6f, 0.8f),
    };

    private static AnimationClip Rise() => new AnimationClip("Rise", Seconds)
        .Move("Card", time => Vector3.Up * (2.6f * (1 - MathF.Pow(1 - time / Seconds, 2))))
        .Scale("Card", (0, 0.2f), (0.14f, 1.2f), (0.28f, 1), (Seconds, 0.9f))
        .Drive<SpriteRenderer>("Card/Icon", Opacity, (sprite, alpha) => sprite.Color = Color.White.WithAlpha(alpha));

    private static PopupObject Popup(Sprite icon, bool hasText)
    {
        var root = new SceneObject("Popup");
        var card = root.Child("Card");
        return root.Add(new PopupObject
        {
            spriteRenderer = card.Child("Icon", Vector3.Left * (hasText ? 0.7f : 0))
                .Add(new SpriteRenderer { Sprite = icon, Size = 1.1f, FacesCamera = true, SharedMaterial = OverEverything }),
            textField = hasText ? Number(card) : null,
            textFormat = "+{0}",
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
