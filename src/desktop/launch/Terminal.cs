namespace Grovara.Desktop;

/// <summary>
/// Standard error, where the player reads why the game did not start or what went wrong. A terminal that takes no line, as
/// one on a full disk, never stops the game: the log file has every warning, and the save carries on.
/// </summary>
internal static class Terminal
{
    public static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // There is nowhere else to say it.
        }
    }
}
