/*
 * Runs the whole tour into a temporary folder and takes the forest picture of zone 6 as proof of
 * arrival.
 */
namespace Grovara.Tests;

[Collection("Window")]
[Trait("Needs", "Xvfb")]
public sealed class TourTests
{
    [Fact]
    public void The_tour_reaches_every_zone_and_window()
    {
        using var folder = new TemporaryFolder();

        TourCommand.Run(folder.Path, new Vector2Int(270, 480));

        Assert.NotEmpty(Directory.GetFiles(folder.Path, "*zone-6-forest.png"));
    }
}
