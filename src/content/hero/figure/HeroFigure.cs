/*
 * Builds the hero's visible body as a tree of joints whose names match the paths in HeroJoints, by
 * which the clips find what they move. The constructor goes from the root outward, since Joint
 * looks up the parent of each new part. It keeps the hand, legs, crown and swish for HeroRecipe to
 * attach weapons, soles and sounds to. The animator joins last, once the joints and the dust are
 * in place.
 */
namespace Grovara.Content;

/// <summary>The hero as he is seen: his body parts on their joints, under an animator.</summary>
public sealed class HeroFigure
{
    private static readonly Vector3 Shoulder = new(0.48f, 0.58f, 0);
    private static readonly Vector3 Hip = new(0.2f, HeroModel.HipHeight, 0);
    private static readonly Vector3 Neck = new(0, 0.72f, 0.02f);
    private static readonly Vector3 AlongArm = new(0, 0, HeroModel.ArmSegment);
    /// <summary>
    /// Flips x alone: the right shoulder at 0.48 gives the left one at -0.48.
    /// </summary>
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>
    /// Streak makes a level arc, and the quarter turn about z stands it upright, in line with a
    /// blade swung from above.
    /// </summary>
    private static readonly Mesh SwishArc =
        MeshBuilder.Make(model => model.Streak(2.4f, 0.95f, 110, Color.White.WithAlpha(0.9f)).Rotate(0, 0, 90));

    private readonly SceneObject figure;

    public HeroFigure(SceneObject hero)
    {
        figure = hero.Child("Figure");
        figure.Layer = GameLayers.PlayerModel;
        Joint(HeroJoints.Root, Vector3.Zero);
        Joint(HeroJoints.Torso, Hip with { X = 0 }, HeroModel.Torso);
        Joint(HeroJoints.LeftArm, Shoulder * Mirrored, HeroModel.UpperArm);
        Joint(HeroJoints.LeftForearm, AlongArm, HeroModel.Forearm);
        Joint(HeroJoints.RightArm, Shoulder, HeroModel.UpperArm);
        Joint(HeroJoints.RightForearm, AlongArm, HeroModel.Forearm);
        Hand = Joint(HeroJoints.RightHand, AlongArm).Transform;
        // The hand lies two arm segments from the shoulder, so going back by two, or 0.6, centres
        // the arc on the shoulder when the elbow is straight.
        Swish = Joint(HeroJoints.Swish, -2 * AlongArm);
        Swish.Active = false;
        Swish.AddModel(SwishArc, EffectShapes.OverTrees).CastShadows = false;
        Legs = [Joint(HeroJoints.LeftLeg, Hip * Mirrored, HeroModel.Leg), Joint(HeroJoints.RightLeg, Hip, HeroModel.Leg)];
        Crown = Joint(HeroJoints.Head, Neck, HeroModel.Head).Child("Crown");
        Crown.AddModel(HeroModel.Crown).ShadowMesh = CoarseHull.Of(HeroModel.Crown);
        Crown.Active = false;
        // On the same object as the animator, because the run clip's dust events name no joint.
        figure.Add(HeroEffects.Dust());
        figure.Add(new Animator(HeroAnimations.Graph));
    }

    /// <summary>The weapon hand; its +z carries on the line of the arm.</summary>
    public Transform Hand { get; }

    public IReadOnlyList<SceneObject> Legs { get; }
    public SceneObject Crown { get; }

    /// <summary>Active only during a strike.</summary>
    public SceneObject Swish { get; }

    private SceneObject Joint(string path, Vector3 position, Mesh? mesh = null)
    {
        // "Root/Torso/Head" has its last slash at 10, which gives the parent "Root/Torso" and the
        // name "Head". "Root" has none, so the index is -1: Max keeps the slice length from going
        // negative, and the name starts at 0.
        var slash = path.LastIndexOf('/');
        var joint = figure.FindChild(path.AsSpan(0, Math.Max(slash, 0)))!.Child(path[(slash + 1)..], position);
        if (mesh is not null)
            joint.AddModel(mesh).ShadowMesh = CoarseHull.Of(mesh);
        return joint;
    }
}
