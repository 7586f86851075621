/*
 * Places the lanterns and the campfire, and supplies the particle effect that the grindstone and
 * sawmill use too. All that stands still is baked into the Props mesh, while Build adds obstacles,
 * the moving flame and the embers. Specks treats its speed and seconds as upper limits and starts
 * the range at 60 percent of them, so a speed of 5 gives 3 to 5.
 */
namespace Grovara.Content;

/// <summary>Builds what makes a clearing lived in: lanterns at the forest's edge, and a campfire with its benches.</summary>
internal static class PropsRecipe
{
    /// <summary>
    /// Hearth, benches, flame, embers and obstacle are all placed from this point. It must stay
    /// above Benches, since static fields initialise in textual order and Benches adds to it.
    /// </summary>
    private static readonly Vector3 Campfire = new(4.7f, 0, -8.8f);
    private static readonly Vector3[] Benches = [Campfire + new Vector3(-1.7f, 0, -0.3f), Campfire + new Vector3(1.6f, 0, -0.2f)];
    // Out beside the zone's sign, which the left one stood in front of.
    private static readonly Vector3[] Lanterns = [new(-3.4f, 0, 10.4f), new(3.4f, 0, 10.4f)];

    private static readonly Mesh Props = MeshBuilder.Make(props =>
    {
        props.Append(PropModels.Hearth).Move(Campfire);
        props.Append(PropModels.Bench).Rotate(0, -14, 0).Move(Benches[0]);
        props.Append(PropModels.Bench).Rotate(0, 16, 0).Move(Benches[1]);
        foreach (var place in Lanterns)
            props.Append(PropModels.Lantern).Move(place);
    });

    /// <summary>
    /// The last key equals the first, so the loop has no jump. Whenever the flame grows taller it
    /// also gets thinner, as in 1.2 high by 0.9 wide, which keeps its bulk about the same.
    /// </summary>
    private static readonly AnimatorGraph Flicker = AnimatorGraph.Playing(new AnimationClip("Flicker", 0.7f, loops: true)
        .Scale("", (0, Vector3.One), (0.16f, new(0.9f, 1.2f, 0.9f)), (0.34f, new(1.08f, 0.88f, 1.08f)),
            (0.5f, new(0.95f, 1.1f, 0.95f)), (0.7f, Vector3.One)));

    public static Transform Build(SceneObject ground)
    {
        var props = ground.Building("Props").WithModel(Props);
        foreach (var place in Lanterns)
            props.AddObstacle(place, radius: 0.2f);
        // One box covers the fire and both benches, whose centres lie 1.7 to the left and 1.6 to
        // the right.
        props.AddObstacle(Campfire, width: 4, depth: 1.8f);

        // A separate object, because baked into Props the flame could neither flicker nor turn
        // without the stones and benches.
        var flame = props.Child("Flame", Campfire);
        flame.AddModel(PropModels.Flame).CastShadows = false;
        flame.Add(new Animator(Flicker));
        flame.Add(new RotateWithTime { rotateVector = new Vector3(0, 110, 0) });
        props.Child("Embers", Campfire + Vector3.Up).Add(Specks(HomePalette.Gold, rate: 5, speed: 1.4f, seconds: 1.2f));
        return props.Transform;
    }

    /// <summary>Embers, sparks or sawdust, which fly along the y axis of their object.</summary>
    public static ParticleSystem Specks(Color color, float rate, float speed, float seconds) => new()
    {
        Mesh = PropModels.Ember,
        Emitter = new()
        {
            Rate = rate,
            Box = new(0.4f, 0, 0.4f),
            Speed = new(0.6f * speed, speed),
            Lifetime = new(0.6f * seconds, seconds),
            Size = new(0.08f, 0.16f),
            Prewarm = true,
        },
        Motion = new() { Sway = 0.25f },
        StartColor = color,
        SizeOverLifetime = Curve.Smooth((0, 1), (0.6f, 1), (1, 0)),
    };
}
