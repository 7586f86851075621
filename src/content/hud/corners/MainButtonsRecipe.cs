/*
 * Builds the sign-in, weapons, tasks and skill buttons with the windows that belong to them, and
 * binds them to one MainViewBtns. Corner makes each button on the corners layer, and Mask lays a
 * dark sheet over one. The windows go on the dialog layer, and the tasks and skill windows get a
 * reference back once the component exists.
 */
namespace Grovara.Content;

/// <summary>The buttons down the left side, and the skill's in the lower right corner.</summary>
internal static class MainButtonsRecipe
{
    public static MainViewBtns Build(Assets assets, HudScreen screen, HeroParts hero)
    {
        var kit = assets.Hud.Kit;
        Button Corner(string name, Place place, Sprite icon, string? key) =>
            kit.IconButton(screen.Corners, name, place, HudTheme.Cream, icon, key).Button;

        var tasks = Corner("Tasks", HudPlaces.TasksButton, Icons.Tasks, "button_tasks");
        var skill = Corner("Skill", HudPlaces.SkillButton, Icons.Whirl, key: null);
        // Added before the countdown, since later children are drawn in front: the seconds must
        // stay readable over the dark sheet.
        var mask = Mask(skill);
        var caption = Place.At(Anchor.Bottom, 0, 1, 86, 24);
        var countdown = skill.SceneObject.Text("Cooldown", caption, TextStyle.Bold(20));

        // A trial's seconds take the place of the caption, as the cooldown's do on the skill's button.
        var weapons = Corner("Weapons", HudPlaces.WeaponsButton, Icons.Axe, "button_weapons");
        // Looked up before the trial countdown is added, so that the label found is the caption
        // and not the seconds. It relies on the button having been given a key; with no label to
        // find, this line would throw.
        var weaponCaption = weapons.SceneObject.Find<Label>()!.SceneObject;
        var trialMask = Mask(weapons);
        var trialCountdown = weapons.SceneObject.Text("Trial", caption, TextStyle.Bold(20));
        trialMask.SceneObject.Active = trialCountdown.SceneObject.Active = false;

        // On the root, since the corners can be hidden and a whirl must end all the same.
        var buttons = screen.Root.Add(new MainViewBtns
        {
            Btn_Singin = Corner("Sign-in", HudPlaces.SignInButton, Icons.Calendar, "button_signin"),
            Btn_Weapon = weapons,
            weaponCaption = weaponCaption,
            trialMask = trialMask.SceneObject,
            trialCountdown = trialCountdown,
            Btn_Task = tasks,
            taskRedPoint = tasks.SceneObject.RedDot(),
            EverydaySignInUI = SignInWindow.Build(assets, screen.Dialogs),
            DailyTask = TasksWindow.Build(kit, screen.Dialogs),
            WeaponAtlasUI = WeaponAtlasWindow.Build(assets, screen.Dialogs),

            Btn_Skill = skill,
            canUseText = skill.SceneObject.Caption("skill_ready", caption, TextStyle.Bold(16)).SceneObject,
            img_redPoint = skill.SceneObject.RedDot(),
            skillCD = countdown.SceneObject,
            skillMask = mask.SceneObject,
            timerText = countdown,
            skillPage = SkillWindow.Build(kit, screen.Dialogs),
            player = hero.Driver.SceneObject.Find<Animator>()!,
            windFx = hero.WindFx,
        });
        // The two windows are made inside the component's own initializer, so they can be pointed
        // back at it only afterwards. The chained assignment also yields the component to return.
        return buttons.DailyTask.mainview = buttons.skillPage.mainview = buttons;

        static Image Mask(Button button) =>
            button.SceneObject.Patch("Mask", Place.Fill(1), HudTheme.Ink.WithAlpha(0.55f), radius: 20);
    }
}
