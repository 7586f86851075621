namespace Grovara.Playtest;

public sealed partial class Playthrough
{
    /// <summary>The buttons that would close the windows now open, whether or not they can be reached.</summary>
    public IEnumerable<Button> CloseButtons => Canvas.ShownGraphics()
        .Select(graphic => graphic.Get<Button>())
        .OfType<Button>()
        .Where(button => button.Name == "Close" || button == Hud.mainTutorial.hideTutorialButton);

    /// <summary>Clicks windows shut, front to back. False if one stays, or the joystick cannot be reached afterwards.</summary>
    public bool CloseWindows()
    {
        const int MostClicks = 20;

        for (var clicks = 0; clicks < MostClicks; clicks++)
        {
            if (!CloseButtons.Any() && Canvas.ClickPoint(Hero.Joystick) is not null)
                return true;

            // A click beside it folds up an open drop-down.
            Click(CloseButtons.Select(Canvas.ClickPoint).LastOrDefault(point => point is not null) ?? Vector2.One);
            Play(0.3);
        }
        return false;
    }
}
