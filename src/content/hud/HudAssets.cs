/*
 * Provides the HUD's shared parts and puts the whole interface together. The properties make their
 * kit, templates and settings on first read and then keep them, so all users get the same object
 * and unread ones cost nothing. Build fits the camera, creates the columns and buttons that others
 * depend on, and hands everything to one UIController on the screen's root. It passes itself to
 * BonusBarsRecipe, which can thus reach the bar templates.
 */
namespace Grovara.Content;

/// <summary>The HUD: its kit, its templates, and the building of the whole.</summary>
public sealed class HudAssets(Assets assets)
{
    /// <summary>The opening cover's, which the window shows before the scene is even built.</summary>
    public static readonly Color CoverColor = Color.Hex(0x8FCF5A);

    /// <summary>
    /// Built on first read, so the sounds are fetched from assets only then. The templates below
    /// that take the kit bring it into being if nothing has yet.
    /// </summary>
    public HudKit Kit => field ??= new HudKit
    {
        click = assets.Sounds.Click,
        refusedClick = assets.Sounds.RefusedClick,
        windowOpen = assets.Sounds.WindowOpen,
    };

    public TreeAmountPad WoodPad => field ??= Template.Of(() => WoodColumnRecipe.Pad(parent: null));

    /// <summary>
    /// The four bars differ only in text key, icon and finish; BonusBar does the rest.
    /// </summary>
    public BonusProgressBar SpeedBar => field ??= BonusBar("bonus_speed", PickupIcons.AttackSpeed, BonusBarsRecipe.Speed);
    public BonusProgressBar DamageBar => field ??= BonusBar("bonus_damage", PickupIcons.Damage, BonusBarsRecipe.Damage);
    public BonusProgressBar RainBar => field ??= BonusBar("bonus_rain", PickupIcons.Rain, BonusBarsRecipe.Rain);
    public BonusProgressBar RangeBar => field ??= BonusBar("bonus_range", PickupIcons.Range, BonusBarsRecipe.Range);

    public WeaponAtlasItem WeaponTile => field ??= Template.Of(() => WeaponAtlasWindow.Tile(Kit));

    public Image RewardIcon => field ??= Template.Of(RewardFlightsRecipe.Icon);

    public TeleportStoneSettings TeleportStone => field ??= TeleportButtonRecipe.Settings();

    /// <summary>
    /// BuildCrossPromo hands this same instance to its controller, so a value changed here at run
    /// time is seen there too.
    /// </summary>
    public CrossPromoSettings CrossPromo => field ??= new() { crossPromoMinShowTime = 5, vipSettings = assets.Economy.Vip };

    /// <summary>Fills the screen, which is made first because the hero needs its joystick.</summary>
    public UIController Build(HudScreen screen, HeroParts hero, AdsSettings ads)
    {
        FitToScreen(screen, hero.Camera);
        // The order follows the dependencies: the wood column takes the settings column, the
        // cross-promotion takes the wood column, and the sawmill and axe windows take the
        // cross-promotion.
        var settings = SettingsColumnRecipe.Build(Kit, screen);
        var wood = WoodColumnRecipe.Build(assets, screen.Corners, settings);
        var crossPromo = BuildCrossPromo(screen, wood);
        var buttons = MainButtonsRecipe.Build(assets, screen, hero);
        var money = MoneyRecipe.Build(screen.Corners);
        var seeds = SeedButtonRecipe.Build(assets, screen.Corners, ads);
        // The initialiser's values are evaluated from top to bottom before Add is called, so
        // windows, hints and cover are created in the order written, and the controller is added
        // with all of them in place.
        return screen.Root.Add(new UIController
        {
            moneyAmountText = money,
            treesAmountPadsController = wood,
            settingsPadsController = settings,
            WeaponTrialUI = WeaponTrialWindows.BuildOffer(Kit, screen.Windows, assets.Economy.Progression),
            WeaponTrialFinishTips = WeaponTrialWindows.BuildFinish(Kit, screen.Windows),
            WeaponAtlasUI = buttons.WeaponAtlasUI,
            sawmillUpgradeUI = SawmillWindow.Build(assets, screen.Windows, ads, crossPromo),
            axeUpgradeUI = AxeWindow.Build(assets, screen.Windows, ads, crossPromo),
            wizardShopUi = WizardWindow.Build(assets, screen.Windows),
            activateBuildingsUI = NewHomeWindow.Build(assets, screen.Windows),
            dailyRewardUI = GiftWindow.Build(assets, screen.Dialogs),
            dailyTaskUI = buttons.DailyTask,
            EverydaySignInUI = buttons.EverydaySignInUI,
            SigninSettings = assets.Economy.SignIn,
            bonusSeedUI = seeds,
            bonusBars = BonusBarsRecipe.Build(this, screen.Corners),
            teleportStoneUi = TeleportButtonRecipe.Build(assets, screen),

            customUISpawnContainer = screen.WorldButtons.Transform,
            mainTutorial = WelcomeHint.Build(Kit, screen.Dialogs),
            joystickTutorial = SteeringHint.Build(screen.Hints),
            startBackScreen = BuildCover(screen),
            rewardFlights = RewardFlightsRecipe.Build(assets, screen, money, wood.Transform, seeds.useButton, buttons.Btn_Weapon),
        });
    }

    /// <summary>
    /// Gives a camera distance for each of two screen shapes, in the forest and at home. The narrow
    /// shape needs the camera further back to fit the same width: 34 against 28 in the forest, 50
    /// against 38 at home.
    /// </summary>
    private static void FitToScreen(HudScreen screen, GameCamera camera) => screen.Root.Add(new ScreenRatioScaler
    {
        canvasScaler = screen.Scaler,
        gameCamera = camera,
        ratio9X16ForestCameraDistance = 34,
        // The home fits the part of a narrow window left of the wood column.
        ratio9X16HomeCameraDistance = 50,
        ratio3X4ForestCameraDistance = 28,
        ratio3X4HomeCameraDistance = 38,
    });

    /// <summary>
    /// Fills the screen and takes the pointer, so that presses do not reach the HUD beneath while
    /// the cover is up.
    /// </summary>
    private static Image BuildCover(HudScreen screen) =>
        screen.Covers.Show("Opening cover", Place.Fill(), new Image { Color = CoverColor, TakesPointer = true });

    /// <summary>
    /// The callback reads Kit, so the first bar to be made may also create the kit.
    /// </summary>
    private BonusProgressBar BonusBar(string key, Sprite icon, Finish finish) =>
        Template.Of(() => BonusBarsRecipe.Bar(Kit, key, icon, finish));

    private CrossPromoController BuildCrossPromo(HudScreen screen, TreesAmountPadsController wood)
    {
        // A square of 100 placed from the top right corner. The position controller added next is
        // given the wood column, which shares the screen's corners with it.
        var spot = screen.Corners.Widget("Cross-promotion", Place.At(Anchor.TopRight, -64, -340, 100, 100));
        spot.Add(new CrossPromoPositionController { treesAmountPadsController = wood });
        // The promotion's controller works on the widget's own rectangle, so the widget must
        // already carry a UIRect here.
        var rect = spot.Require<UIRect>();
        return spot.Add(new CrossPromoController { crossPromoTransform = rect, crossPromoSettings = CrossPromo });
    }
}
