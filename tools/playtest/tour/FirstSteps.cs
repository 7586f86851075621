namespace Grovara.Playtest;

/// <summary>What a new player sees.</summary>
internal static class FirstSteps
{
    public static void Show(TourGuide guide)
    {
        var game = guide.Game;
        guide.SnapWindow("welcome");
        guide.Snap("steering-hint");
        game.Hold(Key.W, 1.2);
        guide.ChopForward(6);
        guide.Snap("first-trees", 0.1);
    }
}
