namespace GrovaraGame;

/// <summary>Makes popups a little above a point, scattered so that several at once can all be read.</summary>
public sealed class PopupSpawner : SettingsAsset
{
    public required PopupObject objectTemplate;

    /// <summary>The popup that shows only an icon.</summary>
    public required PopupObject objectTemplateSimple;

    public Vector3 spawnOffset;

    /// <summary>The size of the box over which popups scatter.</summary>
    public Vector3 randomRange;

    /// <summary>
    /// Half the width of a band along x, around the given point, that popups keep out of, taking turns on either side.
    /// Scattered over the point itself, a quick run of popups piled up over what they rose from and hid it, and over
    /// each other.
    /// </summary>
    public float clearance;

    private bool onTheLeft;

    public PopupObject ObjectTemplate => objectTemplate;
    public Vector3 SpawnOffset => spawnOffset;
    public Vector3 RandomPoint => randomRange * new Vector3(Jitter(), Jitter(), Jitter());

    public PopupObject Popup(Transform? parent, Vector3 position, string text, Sprite? sprite = null, float speedAnimate = 1) =>
        objectTemplate.PopUp(parent, Scatter(position), text, sprite, speedAnimate);

    public PopupObject SimplePopup(Transform? parent, Vector3 position, Sprite sprite, float speedAnimate = 1) =>
        objectTemplateSimple.PopUp(parent, Scatter(position), null, sprite, speedAnimate);

    private static float Jitter() => Chance.Range(-0.5f, 0.5f);

    private Vector3 Scatter(Vector3 position)
    {
        var jitter = RandomPoint;
        if (clearance > 0)
        {
            onTheLeft = !onTheLeft;
            jitter.X = (clearance + MathF.Abs(jitter.X)) * (onTheLeft ? -1 : 1);
        }

        return position + spawnOffset + jitter;
    }
}
