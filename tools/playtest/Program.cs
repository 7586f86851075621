/*
 * Runs the verb named in the arguments and turns an expected failure into a message and exit code
 * 1.
 */
using System.CommandLine;
using Grovara.Playtest;

var verbs = new RootCommand("Plays the real game as a player would, by pointer and keys.")
{
    TourCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    BenchCommand.Create(),
    LikenessCommand.Create(),
};

try
{
    // The library's own handler is off, as it would otherwise catch the exceptions before the
    // filter below sees them.
    return verbs.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception problem) when (problem is PlayFailure or DisplayException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
