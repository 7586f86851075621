namespace Grovara.Content;

/// <summary>The game's camera: a view that trails the hero through the forest, and a wider one that rests on his home.</summary>
internal static class CameraRecipe
{
    private const float Pitch = 52;
    private const float FieldOfView = 40;
    private const float ForestDistance = 34;
    private const float HomeDistance = 50;
    private const float BlendSeconds = 0.9f;
    private const string Lens = "Lens";

    // Around his chest: his head, his feet and an axe held out.
    private static readonly Vector2 SightHalfSize = new(1.5f, 1.85f);

    private static readonly AnimatorGraph Views = ConnectViews();

    /// <param name="chest">Kept in sight: trees and buildings that stand before him are cut away around him.</param>
    public static GameCamera Build(Transform hero, Transform chest)
    {
        var root = new SceneObject("Game Camera");

        // It aims a little ahead of him, where the trees that he is about to meet stand.
        var forest = AddView(root, "Forest View", new()
        {
            Follow = hero,
            Distance = ForestDistance,
            offset = new(0, 1, 0.6f),
            damping = 0.16f,
        });
        var home = AddView(root, "Home View", new() { Distance = HomeDistance });
        // A little to the right of the middle, so that the home stands left of the wood column, which can run down the right edge.
        home.SceneObject.Add(new PositionConstraint { lockX = true, xFixedPosition = 1.2f });

        var lens = root.Child(Lens);
        lens.Add(new CameraRig { main = forest, alternate = home });
        AddEars(lens);
        return root.Add(new GameCamera
        {
            gameCamera = lens.Add(new Camera
            {
                FieldOfView = FieldOfView,
                CullingMask = ~LayerMask.Of(GameLayers.PlayerPoint),
                Sight = chest,
                SightHalfSize = SightHalfSize,
                WholeLayers = LayerMask.Of(GameLayers.PlayerBody, GameLayers.PlayerModel, GameLayers.Fox),
            }),
            cameraAnimator = root.Add(new Animator(Views)),
            forestCamera = forest,
            homeCamera = home,
        });
    }

    private static VirtualCamera AddView(SceneObject root, string name, VirtualCamera view)
    {
        var holder = root.Child(name);
        holder.Transform.LocalEulerAngles = new Vector3(Pitch, 0, 0);
        return holder.Add(view);
    }

    // Sounds are heard from just above the hero, not from where the camera hangs.
    private static void AddEars(SceneObject lens)
    {
        var ears = lens.Child("Ears", new Vector3(0, 0, ForestDistance - 2));
        ears.Transform.LocalEulerAngles = new Vector3(-Pitch, 0, 0);
        ears.Add(new AudioListener());
    }

    private static AnimatorGraph ConnectViews()
    {
        var graph = new AnimatorGraph();
        var forest = graph.Add(View("Forest", blend: 0));
        var home = graph.Add(View("Home", blend: 1));
        forest.To(home, BlendSeconds).When(GameCamera.AtHomeParameter);
        home.To(forest, BlendSeconds).When(GameCamera.AtHomeParameter, false);
        return graph;

        static AnimationClip View(string name, float blend) =>
            new AnimationClip(name, 1).Drive<CameraRig>(Lens, Curve.Constant(blend), (rig, value) => rig.Blend = value);
    }
}
