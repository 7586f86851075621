using System.CommandLine;

namespace Grovara.Playtest;

/// <summary>Writes a picture of every zone, window and effect, for judging the game's look.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var size = CommandLine.SizeOption();
        var command = new Command("tour", "Take a screenshot of every zone, window and effect") { folder, size };
        command.SetAction(given => Console.WriteLine($"{Run(given.GetRequiredValue(folder), given.GetValue(size))} pictures."));
        return command;
    }

    /// <returns>The number of pictures.</returns>
    public static int Run(string folder, Vector2Int? size)
    {
        return Take(
            size,
            (spectator, name) => spectator.Renderer.Photograph().SavePng(Path.Combine(folder, $"{name}.png")),
            spectator => spectator.Settle(spectator.Renderer));
    }

    /// <summary>Plays the tour, and stops at each of its sights to have it photographed.</summary>
    /// <param name="photograph">Given a hidden window, and a name of the sight that numbers it.</param>
    /// <param name="everyFrame">Given the window at the end of every frame.</param>
    /// <returns>The number of sights.</returns>
    public static int Take(Vector2Int? size, Action<Spectator, string> photograph, Action<Spectator>? everyFrame = null)
    {
        using var game = new Playthrough(configure: options => options with { ScreenSize = size ?? options.ScreenSize });
        using var spectator = new Spectator(game, hidden: true);
        if (everyFrame is not null)
            game.FrameEnded += () => everyFrame(spectator);
        var sights = 0;
        var guide = new TourGuide(game, name => photograph(spectator, $"{++sights:00}-{name}"));

        FirstSteps.Show(guide);
        HudWindows.Show(guide);
        Finds.Show(guide);
        Zones.Show(guide);
        return sights;
    }
}
