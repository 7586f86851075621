namespace GrovaraGame;

/// <summary>What each zone's buildings cost.</summary>
public sealed class BuildingsSettings : SettingsAsset
{
    public bool free;

    /// <summary>By buildings index; at least one. The last also holds for all buildings beyond the list.</summary>
    public required List<double> buildingsActivateCosts;

    public bool IsFree => free;

    public double GetActivateBuildingCost(int buidingsIndex) =>
        buildingsActivateCosts[Math.Min(buidingsIndex, buildingsActivateCosts.Count - 1)];
}
