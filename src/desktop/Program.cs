/*
 * Turns the game's outcome into an exit code: 1 for a failed save, display or data folder.
 */
using Grovara.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        return DesktopGame.Play(options) ? 0 : 1;
    }
    catch (Exception problem) when (problem is DisplayException or DataFolderException)
    {
        Terminal.Say(problem.Message);
        return 1;
    }
});
