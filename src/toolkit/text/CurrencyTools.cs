/*
 * Builds a table from currency code to symbol when the type is initialised, and answers the
 * lookups in both directions from it.
 */
using System.Globalization;

namespace Utilities;

/// <summary>Maps ISO currency codes to the symbols that the system's regions use for them, and back.</summary>
public static class CurrencyTools
{
    /// <summary>
    /// Many regions share a currency, and ToDictionary would throw on the repeated code; the first
    /// region met supplies the symbol.
    /// </summary>
    private static readonly Dictionary<string, string> map = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Select(RegionOf)
        .OfType<RegionInfo>()
        .DistinctBy(region => region.ISOCurrencySymbol)
        .ToDictionary(region => region.ISOCurrencySymbol, region => region.CurrencySymbol);

    public static string? GetCurrencySymbol(string isoCurrencySymbol) => map.GetValueOrDefault(isoCurrencySymbol);

    /// <summary>
    /// Scans the values, so a shared symbol such as $ gives the first match, and an unknown one
    /// gives null, the key of a default pair.
    /// </summary>
    public static string? GetCurrencySymbolCode(string currencySymbol) =>
        map.FirstOrDefault(currency => currency.Value == currencySymbol).Key;

    private static RegionInfo? RegionOf(CultureInfo culture)
    {
        try
        {
            return new RegionInfo(culture.Name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
