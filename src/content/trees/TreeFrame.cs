namespace Grovara.Content;

/// <summary>
/// What every tree's recipe starts from: a root with the trunk's collider, and below it the model that grows and shakes.
/// </summary>
internal sealed class TreeFrame
{
    private const string ModelName = "Model";
    private const float TrunkRadius = 0.7f;
    private const float TrunkTop = 3.2f;

    private static readonly AnimatorGraph Growth = MakeGrowth();

    /// <param name="trunkRadius">How far out the hero meets the tree, and can cut it: wider than the trunk drawn.</param>
    public TreeFrame(string name, float trunkRadius = TrunkRadius)
    {
        Root = new SceneObject(name) { Layer = GameLayers.Tree };

        // It reaches into the ground, so that the hero meets only its straight part.
        Root.Add(new CapsuleCollider
        {
            Radius = trunkRadius,
            Height = TrunkTop + trunkRadius,
            Center = Vector3.Up * (TrunkTop - trunkRadius) / 2,
            Friction = 0,
        });
        Model = Root.Child(ModelName);
        Model.Layer = Layers.Default;
    }

    public SceneObject Root { get; }
    public SceneObject Model { get; }
    public Transform Crown => field ??= Model.Child("Crown").Transform;
    public Transform Trunk => field ??= Model.Child("Trunk").Transform;

    public TreeFrame Growing()
    {
        Root.Add(new Animator(Growth) { Enabled = false });
        return this;
    }

    public TreeFrame InParts(TreeModel model, Assets assets)
    {
        foreach (var part in model.Parts)
            AddPart(part, assets);
        return this;
    }

    private static AnimatorGraph MakeGrowth()
    {
        var graph = new AnimatorGraph();
        graph.Add(new AnimationClip("Stand", 1).Scale(ModelName, (0, 1), (1, 1)));
        var grow = new AnimationClip(Tree.GrowAnimation, 0.6f).Scale(
            ModelName,
            (0, new Vector3(0.05f)),
            (0.25f, new Vector3(0.7f, 1.18f, 0.7f)),
            (0.42f, new Vector3(1.12f, 0.92f, 1.12f)),
            (0.6f, Vector3.One));
        graph.FromAnywhereTo(graph.Add(grow, speedParameter: Tree.GrowScaleParameter)).OnTrigger(Tree.GrowAnimation);
        return graph;
    }

    private void AddPart(TreePartModel model, Assets assets)
    {
        var part = (model.Type == TreePartType.Crown ? Crown : Trunk).SceneObject.Child($"{model.Type} Part", model.Place);
        var renderer = part.AddModel(model.Mesh);
        (renderer.ShadowMesh, renderer.ReceiveShadows) = (model.Shadow, false);
        part.Add(new Body { Drag = 0.4f, AngularDrag = 0.8f, MaxAngularSpeed = 11 });
        part.Add(new HullCollider { Points = model.Hull, Friction = 0.5f, Bounciness = 0.35f });
        part.Add(new TreePart
        {
            partType = model.Type,
            objectRenderer = renderer,
            collectablesContainer = assets.Pickups.Container,
            treePartsCollisionManager = assets.Trees.Loose,
        });
    }
}
