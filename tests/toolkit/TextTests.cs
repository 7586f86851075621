/*
 * Covers text helpers: shortened amounts, words and keys made from names, and currency symbols.
 * The amount and name tests repeat under each culture that CultureScope lists, because a decimal
 * comma or other casing rules would change the text. Amounts come from one table, so a new case
 * needs only a new row.
 */
namespace Grovara.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Digits are cut, not rounded: 1999 gives 1.99k. A minus sign costs a digit, so 1234 gives
    /// 1.23k but -1234 gives -1.2k. From 1e24 on, each factor of 1000 advances a letter pair: 1e48
    /// is eight steps after aa, so ai, and 1e102 is 26 steps after it, so ba.
    /// </summary>
    private static readonly (double Amount, string Text)[] Abbreviations =
    [
        (0, "0"), (999, "999"), (999.99, "999.9"), (999.9999, "999.9"), (0.05, "0.0"), (12.345, "12.3"), (0.000015, "0.0"),
        (1000, "1k"), (1500, "1.5k"), (1234, "1.23k"), (1999, "1.99k"), (12345, "12.3k"), (123456, "123.4k"),
        (999999, "999.9k"), (12345678, "12.3m"), (2.5e9, "2.5b"), (1e21, "1s"), (1e24, "1aa"), (2e24, "2aa"), (1e48, "1ai"),
        (3.4e100, "34az"), (1e102, "1ba"), (1e306, "1dq"), (1.5e308, "150dq"),
        (-1500, "-1.5k"), (-1234, "-1.2k"), (-123456, "-123k"),
    ];

    [Theory]
    [MemberData(nameof(CultureScope.Names), MemberType = typeof(CultureScope))]
    public void Amounts_are_cut_short_the_same_way_in_every_culture(string culture)
    {
        using var scope = new CultureScope(culture);

        Assert.All(Abbreviations, row => Assert.Equal(row.Text, AbbreviationUtility.AbbreviateNumber(row.Amount, false)));
        Assert.Equal("1.5K", AbbreviationUtility.AbbreviateNumber(1500, capital: true));
    }

    [Theory]
    [MemberData(nameof(CultureScope.Names), MemberType = typeof(CultureScope))]
    public void Names_become_the_same_words_and_keys_in_every_culture(string culture)
    {
        using var scope = new CultureScope(culture);

        Assert.Equal("Tree Part", "TreePart".AddSpaces());
        // A run of capitals stays together, except that its last letter begins the next word.
        Assert.Equal("AB Test Settings", "ABTestSettings".AddSpaces());
        Assert.Equal("timed_interstitial", "TimedInterstitial".ToLowerWithUnderScore());
        Assert.Equal("abc", " a b\tc ".RemoveSpaces());
        Assert.Equal("1.5|-2", "{0}|{1}".FormatWith(1.5f, -2));
    }

    [Fact]
    public void Currency_codes_and_symbols_map_to_each_other()
    {
        Assert.Equal("€", CurrencyTools.GetCurrencySymbol("EUR"));
        Assert.Equal("EUR", CurrencyTools.GetCurrencySymbolCode("€"));
        // Unknown codes and symbols give null in both directions, not an exception.
        Assert.Null(CurrencyTools.GetCurrencySymbol("WOOD"));
        Assert.Null(CurrencyTools.GetCurrencySymbolCode("logs"));
    }
}
