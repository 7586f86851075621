/*
 * Gives the building tests one way to start a game near a stocked home, to move the hero about and
 * to cut play off. Start builds the save and the game, and the extension members then act on that
 * game. Clearing and Sawmill are looked up at each use because jumps and restarts can replace the
 * home, so a test that keeps one in a variable may hold an old one.
 */
namespace Grovara.Tests;

/// <summary>The ways in which play can be cut off.</summary>
public enum Interruption
{
    Minimize,
    Quit,
    QuitWhileMinimized,
    Kill,
}

/// <summary>Steps and readings that the tests of the home's buildings share.</summary>
internal static class HomeScenario
{
    public const string StockKey = "SaveCapacity";

    /// <summary>
    /// Distance into a zone at which JumpToClearing sets the hero down.
    /// </summary>
    private const float ArrivalDepth = 11;

    public static Playthrough Start(float stock = 0, params float[] wood)
    {
        var save = Saves.PastTheHints().With(StockKey, stock);
        // Index counts from 0 and wood types from 1, so Start(0, 300) gives 300 of wood 1. The
        // result of With is dropped, which relies on it changing the save in place.
        foreach (var (index, amount) in wood.Index())
            save.With(Saves.WoodKeyPrefix + (index + 1), amount);
        return new Playthrough(save);
    }

    extension(Playthrough game)
    {
        // The cast throws if the current buildings are of another class, so jump to a clearing
        // first when the hero may be far from one.
        public BuildingsChunk Clearing => (BuildingsChunk)game.Data.BuildingsData!;
        public Sawmill Sawmill => game.Clearing.sawmill;

        public void JumpToClearing(int zone) => game.JumpTo(new Vector2(0, zone * Forest.ZoneLength + ArrivalDepth));

        /// <summary>Puts the hero on a pad; it notices him with the next physics step.</summary>
        public void StepOn(Component pad) => game.Hero.Position = pad.Transform.Position with { Y = game.Hero.Position.Y };

        public void Interrupt(Interruption how, TimeSpan away = default)
        {
            switch (how)
            {
                case Interruption.Minimize:
                    game.Minimize(away);
                    break;
                case Interruption.Quit:
                    game.Restart(away);
                    break;
                case Interruption.QuitWhileMinimized:
                    // The time passes between the pause and the restart, so the game quits without
                    // having been resumed. The restart itself adds no time.
                    game.Runtime.Pause();
                    game.Clock.Advance(away);
                    game.Restart();
                    break;
                case Interruption.Kill:
                    game.KillAndRestart(away);
                    break;
            }
        }
    }
}
