using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>The head of the valley, behind the first home, where no chunk stands: a rock wall and the land above it.</summary>
internal static class Trailhead
{
    /// <summary>The z at which the hero is stopped.</summary>
    private const float WallFace = 1;

    private const float WallThickness = 4;
    private const int Strips = 3;

    public static void Build(SceneObject world, ZoneSetting firstZone)
    {
        var head = world.Child("Trailhead");
        ChunkParts.Wall(head, new Vector3(0, 0, WallFace - WallThickness / 2), new Vector3(FloorWidth, 24, WallThickness));
        head.Child("Rocks").AddModel(Ridges.BehindFirstHome, firstZone.RocksMaterial);
        head.Child("Upland").AddModel(Ridges.UplandBehindFirstHome);

        for (var i = 1; i <= Strips; i++)
        {
            var strip = new SceneryStrip(head.Child("Strip", new Vector3(0, 0, (0.5f - i) * StripLength)));
            strip.Show(ZoneLooks.All[0], number: Landscape.Variants - i);
            foreach (var rock in strip.Rocks)
                rock.SharedMaterial = firstZone.RocksMaterial;
        }
    }
}
