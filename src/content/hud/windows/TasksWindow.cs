/*
 * Builds the daily tasks' dialog: four lines, a note and a small notice below the panel. Line
 * makes a task's row and returns the parts that change, which Build passes to the DailyTask on the
 * hidden root. The last line, for all tasks together, has a lock where the others have a video
 * button.
 */
namespace Grovara.Content;

/// <summary>The window of the daily tasks.</summary>
internal static class TasksWindow
{
    private const float LineHeight = 92;

    /// <summary>
    /// Shared by the claim, skip and locked buttons, which must cover one another exactly.
    /// </summary>
    private static readonly Place ButtonPlace = Place.From(Anchor.Right, -10, 0, 122, 54);

    public static DailyTask Build(HudKit kit, SceneObject parent)
    {
        var window = kit.Dialog(parent, "Tasks window", width: 490, height: 510, "tasks_title");
        var wood = Line(kit, window.Panel, 0, Icons.Logs, "task_wood", "task_skip");
        var video = Line(kit, window.Panel, 1, Symbols.Video, "task_video", "task_watch");
        var money = Line(kit, window.Panel, 2, Icons.Coin, "task_money", "task_skip");
        var all = Line(kit, window.Panel, 3, Icons.Gift, "task_all", skipKey: null);
        window.Panel.Caption("tasks_note", Place.At(Anchor.Bottom, 0, 38, 440, 24), TextStyle.Note(17));

        // Hangs below the panel, from 12 to 64 units under its lower edge.
        var tips = window.Panel.Pill("Tips", Place.At(Anchor.Bottom, 0, -38, 250, 52)).SceneObject;
        tips.Amount("Gain", Place.At(0, 0, 220, 36), PickupIcons.Seed, TextStyle.Bold(22)).Text.Text =
            Localization.Translate("task_paid");
        // Plays anew at each activation, since PopIn starts over when enabled. It has no sound
        // set, so the notice comes up silently.
        tips.Add(new PopIn());
        tips.Active = false;

        return window.Root.Add(new DailyTask
        {
            Task1SkipBtn = wood.Skip,
            Task1GetRewardBtn = wood.Claim,
            Task1Progress = wood.Progress,
            Task2SkipBtn = video.Skip,
            Task2GetRewardBtn = video.Claim,
            Task2Progress = video.Progress,
            Task3SkipBtn = money.Skip,
            Task3GetRewardBtn = money.Claim,
            Task3Progress = money.Progress,
            Task4SkipBtn = all.Skip,
            Task4GetRewardBtn = all.Claim,
            Task4Progress = all.Progress,
            close = window.Close,
            tips = tips,
        });
    }

    /// <summary>Three layers share the right end: a paid task's tick, the claim button over it, the skip button on top.</summary>
    private static (Button Skip, Button Claim, Label Progress) Line(
        HudKit kit, SceneObject panel, int index, Sprite icon, string key, string? skipKey)
    {
        var line = panel.Well(key, Place.From(Anchor.Top, 0, -44 - index * (LineHeight + 10), 446, LineHeight)).SceneObject;
        line.Picture("Icon", Place.At(Anchor.Left, 44, 0, 62, 62), icon);
        line.Caption(key, Place.From(Anchor.Left, 86, 18, 220, 28), TextStyle.Body(21).Left);
        var progress = line.Text("Progress", Place.From(Anchor.Left, 86, -17, 140, 28), TextStyle.Note(21).Left);
        line.Amount("Reward", Place.From(Anchor.Left, 232, -17, 70, 32), PickupIcons.Seed, TextStyle.Gain(21)).Text.Text = "+1";

        // Centred under the buttons: 10 from the right edge plus half of 122 is 71.
        line.Picture("Paid", Place.At(Anchor.Right, -71, 0, 44, 44), Symbols.Check);
        var claim = kit.TextButton(line, "Claim", ButtonPlace, HudTheme.Green, "claim").Button;
        claim.SceneObject.RedDot();
        // The lock is returned as the skip button, so the controller gets a button for the fourth
        // task too and can uncover its claim button in the same way. Skip is made after claim, to
        // lie on top.
        return (skipKey is null ? Lock(kit, line) : kit.VideoButton(line, "Skip", ButtonPlace, skipKey).Button, claim, progress);
    }

    /// <summary>
    /// A button that can't be clicked, though it still carries the kit's sound for a refused click.
    /// </summary>
    private static Button Lock(HudKit kit, SceneObject line)
    {
        var button = kit.Button(line, "Locked", ButtonPlace, HudTheme.Slate);
        button.SceneObject.Picture("Padlock", HudKit.Face(36, 36), Icons.Padlock);
        button.Interactable = false;
        return button;
    }
}
