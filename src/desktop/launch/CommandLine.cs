/*
 * Declares the options, parses the arguments and either reports the first error or invokes the
 * command, whose action builds LaunchOptions and calls play. Values are checked by custom parsers
 * during parsing, so play runs only once all given options have passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Grovara.Desktop;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that a failed game returns, so that scripts can tell the two apart.
    /// </summary>
    private const int BadUsage = 2;
    private const int ShortestSide = GameWindow.SmallestSide;
    private const int LongestSide = 8192;

    /// <summary>Answers --help and --version itself, and a bad option with one line.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        // Empty text is refused here because the ?? below replaces only null, and an empty path
        // would get through.
        var dataDirectory = new Option<string?>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the save and the log are kept",
            CustomParser = given => given.Tokens[0].Value is { Length: > 0 } folder
                ? folder
                : Refuse<string>(given, "--data-dir takes the path of a folder."),
        };
        var size = SizeOption();
        var reportUrl = UrlOption("--report-url", "Send event reports to this server; without it none are sent");
        var remoteConfig = UrlOption("--remote-config", "Fetch remote settings from this address; without it none are fetched");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in fullscreen; F11 or Alt+Enter switches back" };

        var command = new RootCommand("Cut your way through an endless forest.")
            { dataDirectory, size, reportUrl, remoteConfig, fullscreen };
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(dataDirectory) ?? DataFolder.DefaultPath, given.GetValue(size),
            given.GetValue(reportUrl), given.GetValue(remoteConfig), given.GetValue(fullscreen))));

        // Without a replacer, an argument that starts with @ is taken literally and not expanded
        // from a response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Invoke would print errors in the library's own form, so they are caught first. The
        // library's exception handler is off to let exceptions reach the caller, and its
        // termination handling is off to leave signals to QuitSignals.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });

        Terminal.Say($"{error.Message} Try --help.");
        return BadUsage;
    }

    /// <summary>
    /// "1280x720" splits into two sides that both parse. "1280" gives one part and "1x2x3" three,
    /// so both are refused, as is 9000x720 for passing the upper limit.
    /// </summary>
    public static Option<Vector2Int?> SizeOption() => new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window, such as 1280x720",
        CustomParser = given => given.Tokens[0].Value.Split('x', 'X') is [var width, var height]
            && (Side(width), Side(height)) is ({ } x, { } y)
            ? new Vector2Int(x, y)
            : Refuse<Vector2Int?>(given, $"--size takes WxH, each from {ShortestSide} to {LongestSide}."),
    };

    private static Option<Uri?> UrlOption(string name, string description) => new(name)
    {
        HelpName = "URL",
        Description = description,
        CustomParser = given => Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url) && WebRequest.IsAllowed(url)
            ? url
            : Refuse<Uri>(given, $"{name} takes an https address, or an http one on this machine."),
    };

    /// <summary>
    /// Null stands for text that is no number, overflows an int or lies out of range.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide
            ? side : null;

    /// <summary>
    /// The recorded error is what fails the parse; the default only gives the parser something to
    /// return.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string reason)
    {
        given.AddError(reason);
        return default;
    }
}
