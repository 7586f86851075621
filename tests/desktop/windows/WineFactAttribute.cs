namespace Grovara.Tests;

/// <summary>A test of the Windows build under Wine, skipped with the reason where it cannot be run.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() => Skip = WindowsBuild.Missing;
}
