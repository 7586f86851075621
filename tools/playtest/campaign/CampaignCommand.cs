/*
 * Builds the command that has a bot play a new game from a given seed until it owns enough homes.
 * Run prints each purchase as the bot reports it, then hands the whole list to Pacing, first for a
 * summary and then for a verdict. A pace that is off ends the run with a PlayFailure that holds
 * one line per miss.
 */
using System.CommandLine;

namespace Grovara.Playtest;

/// <summary>Has the <see cref="CampaignBot"/> play a new game, and judges it by the <see cref="Pacing"/>.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var zones = AtLeast(2, "--zones", "Play until this many homes are owned", Pacing.LastPacedHome);
        var fps = AtLeast(10, "--fps", "Frames to a second of game time", 60);
        var (seed, window) = (Options.Seed(), Options.Window());
        var command = new Command("campaign", "Play a new game, and fail if its pace is off") { zones, seed, fps, window };
        command.SetAction(given => Run(given.GetValue(zones), given.GetValue(seed), given.GetValue(fps), given.GetValue(window)));
        return command;
    }

    private static void Run(int homes, int seed, int framesPerSecond, bool inWindow)
    {
        using var game = new Playthrough(configure: options => options with { Seed = seed });
        game.FramesPerSecond = framesPerSecond;
        using var spectator = inWindow ? Spectator.Watch(game) : null;
        var bot = new CampaignBot(game);
        bot.Bought += purchase => Console.WriteLine(
            $"{Pacing.Clock(purchase.Time),7}  {purchase.Ware,-7} {purchase.Level,3}"
            + $"  for {AbbreviationUtility.AbbreviateNumber(purchase.Price),-8} best wood {game.Data.MaxUnlockedTreeType}");
        // The condition is checked only between errands, so the last purchase is complete and
        // recorded when play stops.
        bot.PlayUntil(() => bot.Homes >= homes);

        // Summary looks up the first axe purchase, and throws if the list has none.
        Console.WriteLine($"Seed {seed}: {Pacing.Summary(bot.Purchases)} The stone was used {bot.Teleports} times.");
        // Misses is lazy, and stops judging after LastPacedHome even if more homes were asked for.
        if (Pacing.Misses(bot.Purchases).ToList() is { Count: > 0 } misses)
            throw new PlayFailure(string.Join('\n', misses));
    }

    private static Option<int> AtLeast(int least, string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // A default has no token and passes; text that is no number is left to the option's
            // own parsing.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < least)
                given.AddError($"{name} must be at least {least}.");
        });
        return option;
    }
}
