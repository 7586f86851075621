/*
 * Builds the column in which the bonus bars stack, and the single bar they are made from. Build
 * places the column and hands BonusBarsUI the four bars held by HudAssets, with the first slot and
 * the offset from slot to slot. Bar makes one bar without a parent, coloured by the finish it is
 * given, and wires its parts into a BonusProgressBar.
 */
namespace Grovara.Content;

/// <summary>The bonus bars: each a badge with the pickup, a pill that drains in the bonus's colour, and a video button.</summary>
internal static class BonusBarsRecipe
{
    private const float Width = 168;
    private const float Height = 40;
    private const float Step = 46;
    private const float FillingWidth = 106;

    public static readonly Finish Speed = HudTheme.Gold;
    public static readonly Finish Damage = new(Color.Hex(0xFF7A45), Color.Hex(0xC2451C));
    public static readonly Finish Rain = new(Color.Hex(0x3FD0D4), Color.Hex(0x1C8E9C));
    public static readonly Finish Range = new(Color.Hex(0xB67BFF), Color.Hex(0x7B44C9));

    public static BonusBarsUI Build(HudAssets hud, SceneObject parent)
    {
        var column = parent.Widget("Bonus bars", HudPlaces.BonusBars);
        // The slot marks a bar's centre, so the first lies half a bar in from the column's top
        // left corner, at (84, -20). The second is at (84, -66), which leaves 6 between bars of
        // 40.
        return column.Add(new BonusBarsUI
        {
            speedBar = hud.SpeedBar,
            powerBar = hud.DamageBar,
            rainBar = hud.RainBar,
            rangeBar = hud.RangeBar,
            startPosition = column.Child("First slot", new Vector3(Width / 2, -Height / 2, 0)).Transform,
            offsets = new Vector3(0, -Step, 0),
            alphaChangeTime = 0.2f,
            startOrRestart = true,
        });
    }

    public static BonusProgressBar Bar(HudKit kit, string key, Sprite icon, Finish finish)
    {
        var bar = default(SceneObject).Widget(key, Place.At(Anchor.TopLeft, 0, 0, Width, Height));
        var pill = bar.Pill("Pill", Place.Fill(14, 6, 8, 6)).SceneObject;

        // The filling keeps its own width of 106 inside a mask that clips, so narrowing the mask
        // cuts the colour off instead of squeezing it. Both share FillingWidth so that a full bar
        // shows the whole filling.
        var mask = pill.Widget("Mask", Place.From(Anchor.Left, 22, 0, FillingWidth, 28)).Require<UIRect>();
        mask.Clips = true;
        mask.SceneObject.Show("Filling", Place.From(Anchor.Left, 0, 0, FillingWidth, 28),
            new Image { Color = finish.Face, Shading = finish.Shading, Lip = new Edge(4, finish.Lip) });

        var badge = bar.Plate("Badge", Place.From(Anchor.Left, 0, 0, Height, Height), HudTheme.Cream, Image.Round, lip: 3);
        badge.SceneObject.Picture("Icon", Place.At(0, 1.5f, 31, 31), icon);

        var video = kit.IconButton(bar, "More time", Place.At(Anchor.Right, -16, 0, 33, 35), HudTheme.Blue, Symbols.Video);
        return bar.Add(new BonusProgressBar
        {
            maskTransform = mask,
            timerText = bar.Text("Time", Place.Fill(44, 6, 36, 8), TextStyle.Bold(14)),
            textLocalizationKey = key,
            timerTextFormat = "{0} {1}",
            addTimeButton = video.Button,
        });
    }
}
