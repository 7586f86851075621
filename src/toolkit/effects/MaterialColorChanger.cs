/*
 * While enabled, a routine moves a position along the gradient each frame and writes the colour
 * found there to the mesh's material. The position is local to the routine, so enabling again
 * starts over.
 */
namespace Utilities;

/// <summary>Runs the colour of its mesh through a gradient, over and over.</summary>
public sealed class MaterialColorChanger : Component
{
    public required Gradient colorGradient;

    /// <summary>Whole gradients a second.</summary>
    public float colorChangeSpeed;

    private MeshRenderer meshRenderer = null!;

    protected override void OnCreate() => meshRenderer = Require<MeshRenderer>();

    protected override void OnEnable() => StartRoutine(Cycle());

    protected override void OnDisable()
    {
        foreach (var component in SceneObject.Components)
            component.StopAllRoutines();
    }

    private IEnumerator Cycle()
    {
        var t = 0f;
        while (true)
        {
            // Stopping at 1 shows the gradient's end for a frame before the restart: from 0.95, a
            // step of 0.1 gives 1, then 0.
            t = t >= 1 ? 0 : MathF.Min(t + Time.Delta * colorChangeSpeed, 1);
            meshRenderer.Material.Color = colorGradient.Evaluate(t);
            yield return null;
        }
    }
}
