using System.Globalization;

namespace Utilities;

/// <summary>Shortens an amount of any size for display: 1500 reads 1.5k, 2e24 reads 2aa. Digits are cut, never rounded.</summary>
public static class AbbreviationUtility
{
    private const string SingleLetterSuffixes = "KMBTQAS";
    private const int AlphabetLength = 26;
    private const int LargestPowerOfThousand = 102;

    // Fifteen significant digits hide the noise of the division; there is never an exponent to cut through.
    private const string DigitsFormat = "0.###############";

    private static readonly (double Threshold, string Suffix)[] abbreviations =
        [.. Enumerable.Range(1, LargestPowerOfThousand).Reverse().Select(power => (ThresholdOf(power), SuffixOf(power)))];

    public static string AbbreviateNumber(double number, bool capital = false)
    {
        foreach (var (threshold, suffix) in abbreviations)
        {
            if (threshold <= Math.Abs(number))
                return LeadingDigits(number / threshold) + (capital ? suffix : suffix.ToLowerInvariant());
        }

        return WithOneDecimal(number);
    }

    private static string LeadingDigits(double number)
    {
        var text = number.ToString(DigitsFormat, CultureInfo.InvariantCulture);
        var length = text.IndexOf('.') >= 3 ? 5 : 4;
        return text[..Math.Min(length, text.Length)].TrimEnd('.');
    }

    private static string WithOneDecimal(double number)
    {
        var text = number.ToString(DigitsFormat, CultureInfo.InvariantCulture);
        var dot = text.IndexOf('.');
        return dot < 0 ? text : text[..(dot + 2)];
    }

    // Parsed, because Math.Pow may miss the nearest double and so move an amount to the wrong suffix.
    private static double ThresholdOf(int power) => double.Parse($"1e{3 * power}", CultureInfo.InvariantCulture);

    private static string SuffixOf(int power)
    {
        if (power <= SingleLetterSuffixes.Length)
            return SingleLetterSuffixes.Substring(power - 1, 1);

        var (first, second) = Math.DivRem(power - SingleLetterSuffixes.Length - 1, AlphabetLength);
        return $"{(char)('A' + first)}{(char)('A' + second)}";
    }
}
