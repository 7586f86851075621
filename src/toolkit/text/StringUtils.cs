using System.Globalization;
using System.Text.RegularExpressions;

namespace Utilities;

/// <summary>Turns names from the code into words and keys, the same way in every culture.</summary>
public static partial class StringUtils
{
    public const string Empty = "";

    [GeneratedRegex(@"((?<=\p{Ll})\p{Lu})|((?!\A)\p{Lu}(?>\p{Ll}))")]
    private static partial Regex WordStart { get; }

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace { get; }

    /// <summary>ABTestSettings becomes AB Test Settings.</summary>
    public static string AddSpaces(this string inputString) => WordStart.Replace(inputString, " $0");

    /// <summary>RewardedVideo becomes rewarded_video.</summary>
    public static string ToLowerWithUnderScore(this string inputString) =>
        WordStart.Replace(inputString, "_$0").ToLowerInvariant();

    public static string FormatWith(this string format, params ReadOnlySpan<object?> objects) =>
        string.Format(CultureInfo.InvariantCulture, format, objects);

    public static string RemoveSpaces(this string inputString) => WhiteSpace.Replace(inputString, Empty);
}
