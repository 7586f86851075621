namespace Grovara.Content;

/// <summary>Puts the fox together. Its layer does not meet the hero's, so it is never in his way.</summary>
internal static class FoxRecipe
{
    private const float Radius = 0.35f;
    private const float NoticeRadius = 2.6f;
    private const float GladeRadius = 2.8f;

    public static LayerMask Obstacles => LayerMask.Of(GameLayers.Tree, GameLayers.Mountains, GameLayers.Buildings);

    public static Animal Fox(Sound yip)
    {
        var fox = new SceneObject("Fox");
        var figure = new FoxFigure(fox, yip);
        return fox.Add(new Animal
        {
            body = fox.Add(new Body { UseGravity = false, IsKinematic = true, Constraints = BodyConstraints.FreezeRotation }),
            squeeze = AddShape(fox),
            collisionEvent = AddRange(fox),
            triggerMask = LayerMask.Of(GameLayers.PlayerBody),
            objectRenderer = figure.Trunk,
            animator = figure.Animator,
            speedSets = [Paces()],
            actionHoldTimes = { [AnimalAction.Dig] = FoxClips.Dig.Length },
        });
    }

    public static ObjectSpawner Spawner(Animal fox) => new SceneObject("Fox Spawner").Add(new FoxSpawner
    {
        objectName = "Fox",
        objectData = new() { objectTemplate = fox, spawnProbabilityCurve = Curve.Constant(1) },
        treeGrowRestrictionRadius = GladeRadius,
    });

    // It walks at half input. The controller keeps replacing the run and the sprint.
    private static AnimalSpeedSet Paces() =>
        new() { speeds = [new(4, 10, 10), new(2 * FoxClips.WalkSpeed, 12, 12), new(9, 12, 12), new(14, 14, 14)] };

    // Clear of the ground, and level with the straight part of a trunk.
    private static ObstacleSqueeze AddShape(SceneObject fox)
    {
        var shape = fox.Child("Shape");
        shape.Layer = GameLayers.Fox;
        return shape.Add(new ObstacleSqueeze
        {
            collider = shape.Add(new CapsuleCollider { Radius = Radius, Height = 1.2f, Center = new(0, 0.8f, 0), Friction = 0 }),
            obstacles = Obstacles,
            solidLayer = GameLayers.Fox,
            squeezingLayer = GameLayers.Untouched,
        });
    }

    private static CollisionEvent AddRange(SceneObject fox)
    {
        var range = fox.Child("Range", Vector3.Up);
        range.Layer = GameLayers.HeroTrigger;
        range.Add(new SphereCollider { Radius = NoticeRadius, IsTrigger = true });
        return range.Add(new CollisionEvent());
    }
}
