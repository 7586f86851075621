/*
 * Builds the testers' menu: a window with four tabbed pages, the question that guards the progress
 * reset, the button that opens the menu, and the frame-rate overlay. Build first creates empty
 * pages, then fills them while it assembles the DebugUI, because each control a DebugPage makes
 * takes the next free place. FitToPages sizes the window from the pages' heights, so it runs after
 * the last control is in. The game manager's controller, camera, player and popup spawners are
 * read during the build and have to be set before it.
 */
namespace Grovara.Content;

/// <summary>The testers' menu, its quiet button, and the frame-rate overlay.</summary>
internal static class DebugScreen
{
    private const float TabWidth = 108;

    // Above the first row: the title and the tabs; below the last, the window's rim.
    private const float PageTop = 108, PageFoot = 26;

    public static DebugUI Build(Assets assets, HudScreen screen, GameManager game)
    {
        var (kit, hud) = (assets.Hud.Kit, game.uiController);
        // As tall as the open page: see FitToPages.
        var window = kit.Dialog(screen.Dialogs, "Debug window", width: 496, height: 0, "debug_title");
        // ToArray builds each page just once; enumerating the query again would create a second
        // set of tabs and pages. The index decides the tab's place, and the next line relies on
        // this order of keys.
        var pages = Enumerable.Index(["debug_progress", "debug_interface", "debug_world", "debug_variants"])
            .Select(page => Page(kit, window.Panel, page.Index, page.Item)).ToArray();
        var (progress, display, world, variants) = (pages[0], pages[1], pages[2], pages[3]);

        // Built after the menu on the same layer, which is what puts it in front.
        var question = BuildResetQuestion(kit, screen);

        // Not among the corners, so that it is still there when they are hidden.
        var opener = screen.Windows.Show("Debug", HudPlaces.DebugButton, new Image { Color = Color.Clear }).SceneObject;
        // The order of these assignments is the layout: an initializer runs from top to bottom,
        // and each call takes the next half row, or a whole row for sliders, dropdowns and fields.
        // Moving a line moves its control. On the world page five toggles fill two and a half
        // rows, so the dropdown skips the empty half and starts the fourth.
        var debug = screen.Root.Add(new DebugUI
        {
            menuRoot = window.Root,
            showMenuButton = kit.Clicking(opener, new Button()),
            debugMenuButtonImage = opener.Picture("Wrench", Place.Fill(3), Symbols.Wrench),
            closeMenuButtons = [window.Close],
            tabs = [.. pages.Select(page => page.Tab)],
            activeTabButtonColor = HudTheme.Gold.Face,
            deactiveTabButtonColor = HudTheme.Hollow,

            upgrades = [progress.Slider("debug_axe", UpgradeType.Axe), progress.Slider("debug_sawmill", UpgradeType.Sawmill)],
            weaponDropDown = progress.Dropdown("debug_weapon"),
            increaseMoneyButton = progress.Button("debug_money", HudTheme.Green),
            spawnBonusTreeButton = progress.Button("debug_seeds", HudTheme.Green),
            resetProgressButton = progress.Button("debug_reset", HudTheme.Red),
            resetQuestion = question.Root,
            confirmResetButton = question.Confirm,
            keepProgressButtons = question.Keep,
            progressionSettings = assets.Economy.Progression,
            weaponsSettings = assets.Hero.Weapons,

            hideAllUIButton = display.Button("debug_hide_all", HudTheme.Wood),
            showAllUIButton = display.Button("debug_show_all", HudTheme.Wood),
            uiToggles =
            [
                display.Switch("debug_corners", screen.Corners.Transform),
                display.Switch("debug_world_buttons", hud.customUISpawnContainer),
            ],
            joystickToggle = display.Switch("debug_joystick"),
            debugMenuButtonToggle = display.Switch("debug_button"),
            popupToggle = display.Switch("debug_popups"),
            adsToggle = display.Switch("debug_ads"),
            targetJoystick = screen.Joystick,
            treesPopupSpawner = game.treesPopupSpawner.SceneObject,
            bonusSeedsPopupSpawner = game.bonusSeedsPopupSpawner.SceneObject,

            mainCamera = game.gameCamera,
            showGround = world.Toggle("debug_ground"),
            showMountaise = world.Toggle("debug_rocks"),
            showBuildings = world.Toggle("debug_buildings"),
            showFingerPosition = world.Toggle("debug_finger", isOn: false),
            ghostRunToggle = world.Toggle("debug_ghost", isOn: false),
            playerVisability = world.Dropdown("debug_hero", "debug_hero_shown", "debug_hero_marker", "debug_hero_hidden"),
            playerPositionInput = world.Field("debug_position", "debug_position_hint"),
            backgroundColorInput = world.Field("debug_background", "debug_background_hint"),
            groundMask = LayerMask.Of(GameLayers.Ground),
            mountainsMask = LayerMask.Of(GameLayers.Mountains),
            buildsMask = LayerMask.Of(GameLayers.Buildings),
            showPlayerMask = LayerMask.Of(GameLayers.PlayerBody, GameLayers.PlayerModel, GameLayers.Weapon),
            showPointMask = LayerMask.Of(GameLayers.PlayerPoint),
            playerTransform = game.playerController.Transform,
            playerPositionRange = new Vector2(2, assets.Hero.Settings.walkableArea.Max.Z),
            playerColliderLayerIndex = GameLayers.PlayerBody,
            treesColliderLayerIndex = GameLayers.Tree,

            vipSettings = assets.Economy.Vip,
            cochortDropDown = variants.Dropdown("debug_cohort"),
            weaponAuraToggle = variants.Toggle("debug_vip", isOn: false),
            showCohortsMenuButton = variants.Button("debug_cohort_menu", HudTheme.Wood),
        });

        var counter = BuildFrameRate(screen);
        // This fifth half row on the variants page has to be added before the fitting: it raises
        // the page from two rows, 108 high, to three, 168 high.
        variants.Toggle("debug_frame_rate", isOn: false).ValueChanged += isOn => counter.showFramerate = isOn;
        FitToPages(window.Panel.Require<UIRect>(), pages);
        return debug;
    }

    // The top stays where the tallest page puts it, so that the tabs stay under the pointer from page to page.
    private static void FitToPages(UIRect window, DebugPage[] pages)
    {
        // The world page is the tallest, with six rows: 6 * 60 - 12 = 348. With 108 above and 26
        // below, the window gets 482.
        var tallest = pages.Max(page => page.Height) + PageTop + PageFoot;
        // The top edge goes half the tallest height above the dialog's old position, 241 for 482,
        // so the tallest page is centred there. With the pivot at the top, a shorter page draws up
        // only the foot.
        window.Set(Place.At(0, window.AnchoredPosition.Y + tallest / 2, window.Width, tallest) with { Pivot = Anchor.Top });
        foreach (var page in pages)
            page.FitWindow(window, PageTop + PageFoot);
    }

    private static DebugPage Page(HudKit kit, SceneObject panel, int index, string key)
    {
        // Centres the row of tabs: with 114 from one to the next they stand at -171, -57, 57 and
        // 171, and together span the 450 of a page. The 1.5 fits four tabs only.
        var place = Place.From(Anchor.Top, (index - 1.5f) * (TabWidth + 6), -44, TabWidth, 44);
        var tab = panel.Show(key, place, new() { CornerRadius = 12, Border = new(2, HudTheme.FaintWriting) }).SceneObject;
        tab.Caption(key, Place.Fill(6), TextStyle.Body(19));
        var page = panel.Widget("Page", Place.From(Anchor.Top, 0, -PageTop, DebugPage.Width, 360));
        return new DebugPage(kit, page, kit.Clicking(tab, new Button()));
    }

    // In front of the menu: a wipe takes a second, deliberate press.
    private static (SceneObject Root, Button Confirm, List<Button> Keep) BuildResetQuestion(HudKit kit, HudScreen screen)
    {
        var window = kit.Dialog(screen.Dialogs, "Reset question", width: 420, height: 300, "debug_reset_title");
        window.Panel.Caption("debug_reset_warning", Place.From(Anchor.Top, 0, -64, 370, 110), TextStyle.Body(21).Wrapped);
        var keep = kit.TextButton(window.Panel, "Keep", Place.From(Anchor.BottomLeft, 24, 30, 176, 66), HudTheme.Green,
            "debug_reset_keep").Button;
        var confirm = kit.TextButton(window.Panel, "Delete", Place.From(Anchor.BottomRight, -24, 30, 176, 66), HudTheme.Red,
            "debug_reset_confirm").Button;
        // The window's close button counts as keeping the progress, just like the green one, so
        // only the red button confirms.
        return (window.Root, confirm, [keep, window.Close]);
    }

    private static FramerateCounter BuildFrameRate(HudScreen screen) => screen.Root.Add(new FramerateCounter
    {
        label = screen.Covers.Text("Frame rate", Place.From(Anchor.TopLeft, 96, -90, 320, 120), TextStyle.Bold(18).Left),
    });
}
