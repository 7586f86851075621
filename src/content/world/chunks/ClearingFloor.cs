using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>The ground of a clearing: the zone before reaches into it with a wavy edge, in the first material slot.</summary>
internal static class ClearingFloor
{
    private const int Segments = 28;

    public static readonly Mesh Mesh = MeshBuilder.Make(floor =>
    {
        const float end = ClearingLength / 2;
        for (var i = 0; i < Segments; i++)
        {
            var (left, right) = (Shore(i), Shore(i + 1));
            floor.Quad(left with { Z = -end }, left, right, right with { Z = -end }, Color.White);
            floor.Quad(left, left with { Z = end }, right with { Z = end }, right, Color.White).Slot(1);
        }
    });

    private static Vector3 Shore(int corner)
    {
        var x = FloorWidth * ((float)corner / Segments - 0.5f);
        return new Vector3(x, 0, -ClearingLength / 2 + 1.6f + 0.7f * MathF.Sin(x * 0.9f) + 0.45f * MathF.Sin(x * 2.1f + 1));
    }
}
