/*
 * Presses one HUD button after another and photographs what opens. Snap leaves a window open for
 * the next press inside it, as with sign-in and tasks, and SnapWindow ends such a chain by closing
 * it.
 */
namespace Grovara.Playtest;

/// <summary>The windows that the HUD's own buttons open.</summary>
internal static class HudWindows
{
    public static void Show(TourGuide guide)
    {
        var game = guide.Game;
        game.Press(game.Hud.settingsPadsController.gdprButton);
        guide.SnapWindow("privacy");

        game.Press(game.Buttons.Btn_Singin);
        guide.Snap("sign-in");
        game.Press(game.Hud.EverydaySignInUI.Btn_VideoSignin);
        guide.Snap("video", 2);
        game.Play(1.2);
        guide.SnapWindow("signed-in");

        game.Press(game.Buttons.Btn_Task);
        game.Play(0.5);
        game.Press(game.Hud.dailyTaskUI.Task2SkipBtn);
        game.AnswerVideo(watched: true);
        guide.Snap("tasks");
        game.Press(game.Hud.dailyTaskUI.Task2GetRewardBtn);
        guide.SnapWindow("task-paid");

        game.Hud.dailyRewardUI.TryShow();
        guide.SnapWindow("vip-gift");

        game.Press(game.Manager.debugUI.showMenuButton);
        // The tabs share one picture name, and the number that the tour puts before it keeps them
        // apart. The menu stays open until the last tab has been shown.
        foreach (var tab in game.Manager.debugUI.tabs)
        {
            game.Play(0.5);
            game.Press(tab.activateButton);
            guide.Snap("debug");
        }
        game.CloseWindows();

        guide.JumpTo(new Vector2(0, 21));
        game.Press(game.Buttons.Btn_Skill);
        game.Hold(Key.W, 2);
        guide.Snap("skill", 0);
        game.Play(11);
        guide.SnapWindow("skill-offer");
    }
}
