/*
 * Makes a new option on each call, so that no two verbs hold the same object; the seed defaults to
 * 1.
 */
using System.CommandLine;

namespace Grovara.Playtest;

/// <summary>Options that several verbs share.</summary>
internal static class Options
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed gives the same run", DefaultValueFactory = _ => 1 };

    public static Option<bool> Window() => new("--window") { Description = "Show the play in a window" };
}
