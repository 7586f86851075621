namespace Grovara.Content;

/// <summary>The wood held, under the settings: a pill for each kind, and a round tab that folds them up.</summary>
internal static class WoodColumnRecipe
{
    /// <summary>
    /// The expanded pads are smaller than the collapsed one, so that thirteen kinds and more stay a narrow strip at the edge of a
    /// narrow window, clear of the shop and the wizard.
    /// </summary>
    private const float ExpandedScale = 0.75f, Step = 33;

    /// <summary>The expanded pads' right edges line up with the settings'.</summary>
    private static readonly Vector3 HeadPlace = new(14, 0, 0);

    private static readonly Sprite ExpandTab = Tab(pointsDown: true);
    private static readonly Sprite CollapseTab = Tab(pointsDown: false);

    public static TreesAmountPadsController Build(Assets assets, SceneObject parent, SettingsPadsController settings)
    {
        var column = parent.Widget("Wood", HudPlaces.Wood);
        var expanded = column.Child("Expanded");
        expanded.Active = false;

        // The tab that expands lies over the one that collapses.
        var tab = column.Picture("Tab", Place.At(0, 0, 52, 52), CollapseTab).SceneObject;
        tab.Picture("Expand", Place.Fill(), ExpandTab);
        // Measured from the head, which stands right of the collapsed pad, so that the tab hangs under that pad's right end.
        var buttonOffset = new Vector3(26 - HeadPlace.X, -36, 0);
        tab.Transform.LocalPosition = HeadPlace + buttonOffset;

        return column.Add(new TreesAmountPadsController
        {
            settingsPadsController = settings,
            podsRoot = expanded.Transform,
            headPadTransformReference = Head(column),
            padsOffset = new Vector3(0, -Step, 0),
            oneSlotMoveTime = 0.22f,
            moveCurve = Curve.EaseOut,
            treeAmountPadTemplate = assets.Hud.WoodPad,
            amountPadItem = Pad(column.Child("Collapsed")),
            progressionSettings = assets.Economy.Progression,
            zoneSettings = assets.World.Zones,
            hidePrevZonesUnusedTrees = true,
            expendButton = assets.Hud.Kit.Clicking(tab, new Button()),
            buttonOffset = buttonOffset,
        });
    }

    private static Transform Head(SceneObject column)
    {
        var head = column.Child("Head", HeadPlace).Transform;
        head.LocalScale = new Vector3(ExpandedScale, ExpandedScale, 1);
        return head;
    }

    public static TreeAmountPad Pad(SceneObject? parent)
    {
        var size = HudPlaces.Wood.SizeDelta;
        var pill = parent.Pill("Pad", Place.At(0, 0, size.X, size.Y));
        var amount = pill.SceneObject.Text("Amount", Place.Fill(40, 0, 10, 1), TextStyle.Bold(21), "0");
        var badge = pill.SceneObject.Plate("Badge", Place.At(Anchor.Left, 16, 0, 42, 42), HudTheme.Cream, Image.Round, lip: 3);
        var icon = badge.SceneObject.Picture("Icon", Place.At(0, 1.5f, 35, 35));
        badge.SceneObject.Add(new BumpOnChange { label = amount });
        return pill.SceneObject.Add(new TreeAmountPad { recctTransform = pill.Rect, amountText = amount, treeIcon = icon });
    }

    private static Sprite Tab(bool pointsDown)
    {
        var tip = pointsDown ? -7 : 7;
        return IconArt.Paint(
            Figure.Box(0, 0, 84, 48, 24).In(HudTheme.Wood.Lip),
            Figure.Box(0, 3, 84, 42, 21).In(HudTheme.Wood.Face),
            Figure.Line(9, (-15, 3 - tip), (0, 3 + tip), (15, 3 - tip)).InkedIn(IconPalette.Chalk));
    }
}
