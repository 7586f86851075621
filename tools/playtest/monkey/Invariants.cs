/*
 * Throws a PlayFailure when the game's amounts, the hero's position or its windows break a rule;
 * Hold at most waits for a start, while EveryWindowCloses clicks and so changes the game.
 */
namespace Grovara.Playtest;

/// <summary>What must be true of the game whatever was done to it.</summary>
public static class Invariants
{
    private const float ForestHalfWidth = 10;

    public static void Hold(Playthrough game)
    {
        if (!game.Manager.HasStarted)
            game.WaitForStart();

        CheckAmount("Money", game.Money);
        CheckAmount("The seed count", game.Data.BonusSeeds);
        foreach (var type in game.Data.GetUnlockedTreeTypes())
            CheckAmount($"Wood of type {type}", game.Data.GetTreesAmount(type));

        var hero = game.Hero.Position;
        // Comparisons with NaN are false, so negating the whole condition makes a NaN coordinate
        // fail too. Z has no upper limit and needs its own check for infinity.
        if (!(MathF.Abs(hero.X) <= ForestHalfWidth && MathF.Abs(hero.Y) < 1 && hero.Z >= 0 && float.IsFinite(hero.Z)))
            throw new PlayFailure($"The hero is outside the forest, at {hero}.");
    }

    public static void EveryWindowCloses(Playthrough game)
    {
        if (!game.CloseWindows())
            throw new PlayFailure($"A window cannot be closed; in front is {Canvas.GraphicAt(Screen.Size / 2)}.");
    }

    private static void CheckAmount(string what, double amount)
    {
        if (!double.IsFinite(amount) || amount < 0)
            throw new PlayFailure($"{what} is {amount}.");
    }
}
