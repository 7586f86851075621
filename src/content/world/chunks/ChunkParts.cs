using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>What every kind of chunk is built on: its boxes, its ground and the walls that keep the hero in.</summary>
internal static class ChunkParts
{
    private const float WallThickness = 4;
    private const float WallHeight = 24;

    /// <summary>How far boulders and shadows reach over a chunk's ends, and how high its scenery stands.</summary>
    private const float Overhang = 3, SceneryHeight = 10;

    private static readonly Mesh UnitFloor = MeshBuilder.Make(floor => floor.Plane(1, 1, Color.White));

    public static Bounds Footprint(float length) => new(Vector3.Zero, new Vector3(Width, ChunkHeight, length));

    public static Bounds LookBox(float length) => new(new Vector3(0, (SceneryHeight - ChunkHeight) / 2, 0),
        new Vector3(2 * LandReach, SceneryHeight, length + 2 * Overhang));

    /// <summary>Adds the child whose origin lies on the ground in the middle of the chunk, with a wall to either side.</summary>
    public static SceneObject Ground(SceneObject chunk, float length)
    {
        var ground = chunk.Child("Ground", new Vector3(0, -ChunkHeight / 2, 0));
        var size = new Vector3(WallThickness, WallHeight, length + 2);
        Wall(ground, new Vector3(-HalfWidth - WallThickness / 2, 0, 0), size);
        Wall(ground, new Vector3(HalfWidth + WallThickness / 2, 0, 0), size);
        return ground;
    }

    public static void Wall(SceneObject parent, Vector3 centre, Vector3 size)
    {
        var wall = parent.Child("Wall", centre);
        wall.Layer = GameLayers.Mountains;
        wall.Add(new BoxCollider { Size = size, Friction = 0 });
    }

    public static ChunkFloor Floor()
    {
        var floor = new SceneObject("Floor") { Layer = GameLayers.Ground };
        floor.Add(new BoxCollider { Size = Vector3.One, Center = new Vector3(0, -0.5f, 0) });
        return floor.Add(new ChunkFloor { groundRenderers = [floor.AddModel(UnitFloor)] });
    }

    /// <summary>Adds a box on the ground that only the hero sets off.</summary>
    public static SceneObject Trigger(SceneObject parent, string name, Vector3 position, float width, float depth)
    {
        var zone = parent.Child(name, position);
        zone.Layer = GameLayers.HeroTrigger;
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 4, depth), Center = new Vector3(0, 2, 0) });
        return zone;
    }
}
