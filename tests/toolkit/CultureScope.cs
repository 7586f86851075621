using System.Globalization;

namespace Grovara.Tests;

/// <summary>Makes the thread's culture that of a player abroad until it is disposed.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    /// <summary>German writes a decimal comma; Turkish also has a dotless lower-case I.</summary>
    public static TheoryData<string> Names => ["en-US", "de-DE", "tr-TR"];

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
