/*
 * Builds the tree of joints that the fox's clips move, each with its mesh, under one scaled
 * figure. Parents must come before children, because Joint looks up the parent by its path. The
 * snores and the yip sit on the animator's own object, where the events of Sleep and Dig find
 * them.
 */
namespace Grovara.Content;

/// <summary>The fox as it is seen: its body parts on their joints, under an animator.</summary>
internal sealed class FoxFigure
{
    private const float Scale = 1.1f;

    private static readonly Vector3 Hip = new(0.19f, -0.05f, -0.02f);
    private static readonly Vector3 Shoulder = new(0.15f, -0.07f, 0.1f);
    private static readonly Vector3 EarRoot = new(0.22f, 0.42f, 0.05f);
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    private readonly SceneObject figure;

    public FoxFigure(SceneObject fox, Sound yip)
    {
        figure = fox.Child("Figure");
        figure.Transform.LocalScale = new Vector3(Scale);
        // Sets the height so that the feet meet the ground: 0.45 + 0.05 = 0.5 for the trunk, less
        // 0.05 down to the hip, leaves just the leg's 0.45. The shoulder comes out the same: 0.5 +
        // 0.02 - 0.07.
        Trunk = Joint(FoxJoints.Hips, new(0, FoxModel.LegLength - Hip.Y, -0.3f), FoxModel.Hips);
        Joint(FoxJoints.LeftHindLeg, Hip * Mirrored, FoxModel.HindLeg);
        Joint(FoxJoints.RightHindLeg, Hip, FoxModel.HindLeg);
        Joint(FoxJoints.Tail, new(0, 0.08f, -0.22f), FoxModel.Tail);
        Joint(FoxJoints.TailTip, new(0, 0, -FoxModel.TailSegment), FoxModel.TailTip);
        Joint(FoxJoints.Chest, new(0, 0.02f, 0.4f), FoxModel.Chest);
        Joint(FoxJoints.LeftForeleg, Shoulder * Mirrored, FoxModel.Foreleg);
        Joint(FoxJoints.RightForeleg, Shoulder, FoxModel.Foreleg);
        Joint(FoxJoints.Head, new(0, 0.22f, 0.22f), FoxModel.Head);
        Joint(FoxJoints.Eyes, new(0, 0.28f, 0.38f), FoxModel.Eyes);
        Joint(FoxJoints.LeftEar, EarRoot * Mirrored, FoxModel.Ear);
        Joint(FoxJoints.RightEar, EarRoot, FoxModel.Ear);
        figure.Add(FoxEffects.Snores());
        figure.Add(new SoundSource { sound = yip });
        Animator = figure.Add(new Animator(FoxAnimations.Graph));
    }

    public MeshRenderer Trunk { get; }
    public Animator Animator { get; }

    private MeshRenderer Joint(string path, Vector3 position, Mesh mesh)
    {
        var slash = path.LastIndexOf('/');
        // "Hips" has no slash, so its parent path is empty and means the figure itself, and its
        // name starts at 0. A parent that is not there yet fails here.
        var renderer = figure.FindChild(path.AsSpan(0, Math.Max(slash, 0)))!.Child(path[(slash + 1)..], position).AddModel(mesh);
        renderer.ShadowMesh = CoarseHull.Of(mesh);
        return renderer;
    }
}
