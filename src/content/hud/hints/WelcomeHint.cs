/*
 * Builds the welcome window from the kit's dialog: a well for each entry of Steps, with picture,
 * title and text, then a Start button that is handed to the TutorialUI it returns.
 */
namespace Grovara.Content;

/// <summary>The first hint: the game's loop in four pictures.</summary>
internal static class WelcomeHint
{
    private const float StepHeight = 92;

    private static readonly (string Key, Sprite Icon)[] Steps =
        [("hint_chop", Icons.Pine), ("hint_sell", Icons.Stall), ("hint_sharpen", Icons.Grindstone), ("hint_explore", Icons.Home)];

    public static TutorialUI Build(HudKit kit, SceneObject parent)
    {
        var window = kit.Dialog(parent, "Welcome", width: 450, height: 524, "hint_title");
        // The dialog brings a close button of its own; here the Start button takes its place.
        window.Close.SceneObject.Destroy();
        for (var i = 0; i < Steps.Length; i++)
        {
            var (key, icon) = Steps[i];
            // Wells lie StepHeight apart but are 8 shorter, which leaves the gap. The third hangs
            // at -42 - 2 * 92 = -226.
            var step = window.Panel.Well(key, Place.From(Anchor.Top, 0, -42 - i * StepHeight, 406, StepHeight - 8)).SceneObject;
            step.Picture("Icon", Place.At(Anchor.Left, 46, 0, 68, 68), icon);
            step.Caption($"{key}_title", Place.At(44, 22, 302, 28), TextStyle.Body(21).Left);
            step.Caption($"{key}_text", Place.At(44, -13, 302, 44), TextStyle.Note(16).Left.Wrapped);
        }

        var foot = Place.From(Anchor.Bottom, 0, 30, 240, 70);
        var start = kit.TextButton(window.Panel, "Start", foot, HudTheme.Green, "hint_start");
        window.Root.Active = true;
        return window.Root.Add(new TutorialUI { hideTutorialButton = start.Button });
    }
}
