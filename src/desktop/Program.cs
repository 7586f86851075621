using Grovara.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        DesktopGame.Play(options);
        return 0;
    }
    catch (Exception problem) when (problem is DisplayException or DataFolderException)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});
