namespace GrovaraGame;

/// <summary>Makes popups a little above a point, scattered so that several at once can all be read.</summary>
public sealed class PopupSpawner : SettingsAsset
{
    /// <summary>Of the view's width, on either side: where popups rise on the inner side of their point.</summary>
    private const float OuterShare = 0.3f;

    public required PopupObject objectTemplate;

    /// <summary>The popup that shows only an icon.</summary>
    public required PopupObject objectTemplateSimple;

    public Vector3 spawnOffset;

    /// <summary>The size of the box over which popups scatter.</summary>
    public Vector3 randomRange;

    /// <summary>
    /// Half the width of a band along x, around the given point, that popups keep out of with all that they show, taking
    /// turns on either side. Scattered over the point itself, a quick run of popups piled up over what they rose from and
    /// hid it, and over each other. Near the edge of the view they rise on the inner side alone.
    /// </summary>
    public float clearance;

    private bool onTheLeft;

    public PopupObject ObjectTemplate => objectTemplate;
    public Vector3 SpawnOffset => spawnOffset;
    public Vector3 RandomPoint => randomRange * new Vector3(Jitter(), Jitter(), Jitter());

    public PopupObject Popup(Transform? parent, Vector3 position, string text, Sprite? sprite = null, float speedAnimate = 1) =>
        objectTemplate.PopUp(parent, Scatter(objectTemplate, position, text), text, sprite, speedAnimate);

    public PopupObject SimplePopup(Transform? parent, Vector3 position, Sprite sprite, float speedAnimate = 1) =>
        objectTemplateSimple.PopUp(parent, Scatter(objectTemplateSimple, position, null), null, sprite, speedAnimate);

    /// <summary>
    /// Has a popup that rose at a point tell a larger number, and keeps it as clear of the point as it was: one on the left
    /// moves left as its number grows. One that shows an icon alone gives way to a popup with a number, risen from the start.
    /// </summary>
    /// <param name="told">What it tells now: null for an icon alone.</param>
    public PopupObject Retell(PopupObject shown, Vector3 position, string? told, string text, Sprite sprite)
    {
        var place = shown.Position;
        var onTheRight = place.X > position.X;
        var before = (told is null ? objectTemplateSimple : objectTemplate).ReachWith(told);
        var after = objectTemplate.ReachWith(text);
        place.X += onTheRight ? after.X - before.X : before.Y - after.Y;
        if (told is not null)
        {
            shown.Position = place;
            shown.Retell(text);
            return shown;
        }

        // Hidden, it counts as over, and goes back to the pool by the way that every popup does.
        shown.SceneObject.Active = false;
        return objectTemplate.PopUp(shown.Parent, place, text, sprite);
    }

    private static float Jitter() => Chance.Range(-0.5f, 0.5f);

    // There the outer side is off the screen, or over the buildings at the edge of the home, like the sawmill's stock.
    private bool SideFor(Vector3 position) => (Camera.Main?.WorldToViewport(position).X ?? 0.5f) switch
    {
        < OuterShare => false,
        > 1 - OuterShare => true,
        _ => !onTheLeft,
    };

    private Vector3 Scatter(PopupObject template, Vector3 position, string? text)
    {
        var jitter = RandomPoint;
        if (clearance > 0)
        {
            onTheLeft = SideFor(position);
            var reach = template.ReachWith(text);
            jitter.X = onTheLeft ? -(clearance + MathF.Abs(jitter.X) + reach.Y) : clearance + MathF.Abs(jitter.X) + reach.X;
        }

        return position + spawnOffset + jitter;
    }
}
