/*
 * Sets up a run with a fixed camera and sun, so that tests can place models and inspect the draw
 * list captured from them.
 */
namespace Grovara.Tests;

/// <summary>A run with the game's view of the origin, and its sun.</summary>
public sealed class Stage : ManualRun
{
    public Stage()
    {
        Camera = new SceneObject("Camera").Add(new Camera { FogEnabled = false });
        // The angles must be set before LookAt, which backs away along the current forward
        // direction and never turns the camera.
        Camera.Transform.EulerAngles = new Vector3(52, 0, 0);
        LookAt(Vector3.Zero);
        new SceneObject("Sun").Add(new Sun()).Transform.Rotation = Sun.DefaultRotation;
    }

    public static Mesh Cube { get; } = MeshBuilder.Make(model => model.Box(2, 2, 2, Color.White).Move(0, 1, 0).Paletted());

    public Camera Camera { get; }

    public DrawList List { get; } = new();

    public static MeshRenderer Put(Mesh mesh, Vector3 position, Material? material = null)
    {
        var renderer = new SceneObject("Model").AddModel(mesh, material);
        renderer.Transform.Position = position;
        return renderer;
    }

    public void LookAt(Vector3 target) => Camera.Transform.Position = target - Camera.Transform.Forward * 34;

    /// <summary>
    /// Hands out the same list on every call, so a caller comparing two captures must copy what it
    /// needs from the first.
    /// </summary>
    public DrawList Capture()
    {
        List.Capture();
        return List;
    }
}
