namespace Grovara.Playtest;

/// <summary>The home and two stretches of forest in each of the six looks.</summary>
internal static class Zones
{
    private const int Looks = 6;
    private const float ZoneLength = 164;
    private const float HomeDepth = 11;

    private static readonly float[] ForestDepths = [46, 104];

    public static void Show(TourGuide guide)
    {
        var data = guide.Game.Data;
        for (var zone = 0; zone < Looks; zone++)
        {
            guide.JumpTo(new Vector2(0, zone * ZoneLength + HomeDepth));
            data.LastActivatedZoneBuildingsIndex = zone;
            guide.Snap($"zone-{zone + 1}-home", 5);

            foreach (var depth in ForestDepths)
            {
                data.AxeLevel = 200;
                guide.JumpTo(new Vector2(0, zone * ZoneLength + depth));
                guide.ChopForward(4);
                guide.Snap($"zone-{zone + 1}-forest", 0.1);
            }
        }
    }
}
