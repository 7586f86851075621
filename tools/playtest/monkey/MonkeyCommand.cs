/*
 * Plays at random as a command, and turns exceptions and hangs alike into failures. Create hands
 * the options to Run, which plays on a task of its own while the calling thread watches the move
 * count. Both use the monkey variable, which stays null until the game has been built. A failure
 * names the seed that repeats the run.
 */
using System.CommandLine;

namespace Grovara.Playtest;

/// <summary>Lets the <see cref="Monkey"/> loose on a new game.</summary>
public static class MonkeyCommand
{
    private static readonly TimeSpan LongestMove = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Game time to play", DefaultValueFactory = _ => 10 };
        var (seed, window) = (Options.Seed(), Options.Window());
        var command =
            new Command("monkey", "Play at random, and fail on anything that must never happen") { minutes, seed, window };
        command.SetAction(given => Console.WriteLine(
            Run(TimeSpan.FromMinutes(given.GetValue(minutes)), given.GetValue(seed), given.GetValue(window))));
        return command;
    }

    /// <summary>Plays on a thread of its own, so that a hang is a failure too.</summary>
    /// <returns>A line that sums the run up.</returns>
    public static string Run(TimeSpan gameTime, int seed, bool inWindow = false)
    {
        Monkey? monkey = null;
        var playing = Task.Factory.StartNew(() =>
        {
            using var game = new Playthrough(configure: options => options with { Seed = seed });
            using var spectator = inWindow ? Spectator.Watch(game) : null;
            monkey = new Monkey(game, seed);
            monkey.PlayFor(gameTime);
        }, TaskCreationOptions.LongRunning);

        // WaitAny gives -1 when the time runs out, and does not throw what the task threw.
        // Starting from -1 lets the first timeout pass even without a move: a game stuck at 0
        // moves passes at 60 s and fails at 120 s.
        for (var moves = -1L; Task.WaitAny([playing], LongestMove) < 0; moves = monkey?.Moves ?? 0)
        {
            if (moves == (monkey?.Moves ?? 0))
                throw Failure("The game hangs.");
        }

        return playing.Exception?.InnerException is { } problem
            ? throw Failure(problem is PlayFailure ? problem.Message : problem.ToString())
            : $"Seed {seed}: {monkey!.Moves} moves in {monkey.SecondsPlayed / 60:0} minutes of game time, and nothing broke.";

        PlayFailure Failure(string what) => new(
            $"{what}\nAt move {monkey?.Moves}, after {monkey?.SecondsPlayed / 60:0.0} minutes. Repeat it with --seed {seed}.");
    }
}
