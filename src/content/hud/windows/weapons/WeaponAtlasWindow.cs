/*
 * Builds the weapon atlas window in code and hands its parts to the component that runs it. Build
 * lays a card at the top, one place for the action below it, and a scrolling grid under that, then
 * adds a WeaponAtlasUI whose fields point at the labels, images and buttons just made. Tile makes
 * the grid's cell in the same manner, around a WeaponAtlasItem. Portrait, Damage and TrialCount
 * come from WeaponPieces, which the trial windows use too. Nothing here decides what is shown
 * when: the parts are only made, placed and connected.
 */
namespace Grovara.Content;

/// <summary>The atlas: the selected weapon's card, the one thing that can be done with it, and a tile for every weapon.</summary>
internal static class WeaponAtlasWindow
{
    private const float InnerWidth = 432;
    private const float TileSide = 90;
    /// <summary>
    /// Leaves a gap of 13 between tiles of 90. The selection frame reaches 6 beyond its tile on
    /// each side, so it is 102 across and still fits within one step.
    /// </summary>
    private const float TileStep = 103;

    /// <summary>
    /// Shared by the countdown, "In use", "Try" and "Equip", which therefore lie exactly on top of
    /// each other: only one of them can be seen properly at a time. The card above ends at 40 + 202
    /// = 242, which leaves 12 between them.
    /// </summary>
    private static readonly Place ActionPlace = Place.From(Anchor.Top, 0, -254, 270, 64);

    public static WeaponAtlasUI Build(Assets assets, SceneObject parent)
    {
        var kit = assets.Hud.Kit;
        var host = parent.Widget("Weapon atlas", Place.Fill());
        var window = kit.Dialog(host, "Node", InnerWidth + 40, height: 780, "weapons_title");

        var card = window.Panel.Well("Card", Place.From(Anchor.Top, 0, -40, InnerWidth, 202), radius: 20).SceneObject;
        var portrait = card.Portrait(Place.From(Anchor.TopLeft, 12, -12, 148, 148));
        var trials = card.TrialCount(Line(y: -128, height: 30));
        var countdown = kit.AmountButton(window.Panel, "Countdown", ActionPlace, HudTheme.Slate, Icons.Clock);
        var inUse = kit.AmountButton(window.Panel, "In use", ActionPlace, HudTheme.Gold, Symbols.Check);
        // Set once here, because this label is not handed on. The countdown's label is, as
        // Txt_Down_Time.
        inUse.Text.Text = Localization.Translate("weapons_in_use");
        // Both tell the player something and offer nothing to press, so they do not react like the
        // other buttons.
        inUse.Button.ShowsFeedback = countdown.Button.ShowsFeedback = false;

        // Four columns take 3 * 103 + 90 = 399 of the inner width of 432. A wider step or a fifth
        // column has to be checked against that, and the list's height of 4 * TileStep + 4 shows
        // four rows at once.
        var grid = new UIGrid { Columns = 4, Step = new Vector2(TileStep) };
        return host.Add(new WeaponAtlasUI
        {
            WeaponSettings = assets.Hero.Weapons,
            progressionSettings = assets.Economy.Progression,
            Node = window.Root,
            Btn_Close = window.Close,
            Img_WeaponQualityBg = portrait.Plate,
            Img_WeaponIcon = portrait.Icon,
            Txt_WeaponName = card.Text("Name", Line(y: -12, height: 38), TextStyle.Body(30).Left),
            Txt_WeaponQuality = card.Text("Quality", Line(y: -52, height: 30), TextStyle.Bold(22).Left),
            Txt_WeaponPower = card.Damage(Line(y: -92, height: 30)),
            Txt_WeaponUnlockNum = trials.Done,
            Txt_WeaponUnlockNumMax = trials.Needed,
            Txt_WeaponDes = card.Text("Source", Place.From(Anchor.Bottom, 0, 8, InnerWidth - 24, 26), TextStyle.Body(19)),
            Txt_UnlockTips = UnlockTips(window.Panel),
            Btn_Video_Unlock_Weapon = kit.VideoButton(window.Panel, "Try", ActionPlace, "weapons_try").Button,
            Btn_Dowm_Time = countdown.Button,
            Txt_Down_Time = countdown.Text,
            Btn_Equip_Weapon = kit.TextButton(window.Panel, "Equip", ActionPlace, HudTheme.Green, "weapons_equip").Button,
            Btn_Inuse_Weapon = inUse.Button,
            List = kit.ScrollList(window.Panel, "List", Place.From(Anchor.Bottom, 0, 28, InnerWidth, 4 * TileStep + 4), grid),
            WeaponItemTemp = assets.Hud.WeaponTile,
        });
    }

    /// <summary>
    /// Has no parent, so the tile is the root of its own tree and not a part of the window.
    /// </summary>
    public static WeaponAtlasItem Tile(HudKit kit)
    {
        var tile = default(SceneObject).Patch("Weapon", Place.At(0, 0, TileSide, TileSide), Color.Clear).SceneObject;
        // Made before the portrait, which is as large as the tile, so that just a gold rim is left
        // to see. It is also the toggle's Mark.
        var frame = tile.Plate("Img_Select", Place.Fill(-6), HudTheme.Gold, radius: 20, lip: 0);
        var portrait = tile.Portrait(Place.At(0, 0, TileSide, TileSide));

        // The padlock is a child of the shade and goes with it. The tick is not: it sits in the
        // same corner under a parent of its own, so that each can be switched alone.
        var mask = tile.Patch("Locked", Place.Fill(), HudTheme.Dusk.WithAlpha(0.42f), radius: 14.5f).SceneObject;
        mask.Picture("Padlock", Place.At(Anchor.BottomRight, -19, 20, 30, 30), Icons.Padlock);
        var inUse = tile.Plate("In use", Place.At(Anchor.BottomRight, -16, 17, 34, 34), HudTheme.Cream, Image.Round, lip: 3);
        inUse.SceneObject.Picture("Tick", Place.At(0, 1.5f, 24, 24), Symbols.Check);
        return tile.Add(new WeaponAtlasItem
        {
            toggle = kit.Clicking(tile, new Toggle { IsExclusive = true, Mark = frame.SceneObject }),
            Img_QualityBg = portrait.Plate,
            ImgIcon = portrait.Icon,
            Img_Use = inUse.SceneObject,
            mask = mask,
        });
    }

    /// <summary>A line of the card, to the right of the portrait.</summary>
    private static Place Line(float y, float height) => Place.From(Anchor.TopLeft, 176, y, InnerWidth - 188, height);

    /// <summary>
    /// Moved 22 to the right to make room for the padlock on the left of the words. Position
    /// replaces x and y together, so the -254 of ActionPlace is repeated here and must be changed
    /// along with it.
    /// </summary>
    private static Label UnlockTips(SceneObject panel)
    {
        var tips = panel.Caption("weapons_locked", ActionPlace with { Position = new Vector2(22, -254) }, TextStyle.Note(24));
        tips.SceneObject.Picture("Padlock", Place.At(-104, 1, 38, 38), Icons.Padlock);
        return tips;
    }
}
