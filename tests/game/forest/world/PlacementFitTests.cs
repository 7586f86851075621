/*
 * Checks how FitTo bounds a placement's tree field index by the fields of a zone.
 */
namespace Grovara.Tests;

public sealed class PlacementFitTests
{
    /// <summary>
    /// Three fields allow 0 to 2, so 5 becomes 2 and -2 becomes 0; unzoned or without fields, 5
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 5, 2)]
    [InlineData(true, 3, -2, 0)]
    [InlineData(false, 3, 5, 5)]
    [InlineData(true, 0, 5, 5)]
    public void A_placement_keeps_to_the_fields_of_its_zone(bool isZoned, int fields, int field, int fitted)
    {
        var placement = new ObjectSpawnSettingView { objectSpawner = null!, treeFieldIndex = field };
        placement.FitTo(new TreesZoneSettings { isZoningEnabled = isZoned, fieldsInZone = fields });
        Assert.Equal(fitted, placement.treeFieldIndex);
    }
}
