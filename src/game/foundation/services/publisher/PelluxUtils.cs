/*
 * Looks the asset up by name; callers must handle null.
 */
namespace GrovaraGame;

/// <summary>Finds the publisher's settings.</summary>
public static class PelluxUtils
{
    public static PelluxSettings? GetPelluxSettings() => NamedAssets.Load<PelluxSettings>(PelluxSettings.AssetName);
}
