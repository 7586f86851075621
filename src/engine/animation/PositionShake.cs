namespace Grovara.Engine;

/// <summary>Shakes an object's local position, and always leaves it exactly where it found it.</summary>
public sealed class PositionShake : Component
{
    private Vector3 rest;
    private Vector3 from;
    private Vector3 to;
    private float heading;
    private float elapsed;
    private int swings;
    private Shape shape;

    /// <summary>Replaces a shake that is under way on the same transform.</summary>
    /// <param name="strength">The widest swing, in local units. Swings are level with the ground.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may miss the direction opposite to the last.</param>
    public static void Start(
        Transform target, float duration, float strength, int vibrato, float randomness,
        bool snapping = false, bool fadeOut = true)
    {
        var shake = target.Get<PositionShake>() ?? target.SceneObject.Add(new PositionShake { Enabled = false });
        shake.Enabled = false;
        shake.shape = new Shape(duration, strength, vibrato, randomness, snapping, fadeOut);
        shake.Enabled = target.SceneObject.IsActiveInScene;
    }

    protected override void OnEnable() =>
        (rest, to, elapsed, swings, heading) = (Transform.LocalPosition, Vector3.Zero, 0, 0, Chance.Range(0, 360));

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        if (elapsed >= shape.Duration)
        {
            Enabled = false;
            return;
        }

        var progress = elapsed * shape.Vibrato;
        for (; swings <= progress; swings++)
        {
            heading += 180 + Chance.Range(-shape.Randomness, shape.Randomness);
            (from, to) = (to, Quaternion.Euler(0, heading, 0) * Vector3.Forward);
        }

        var reach = shape.Strength * (shape.FadeOut ? 1 - elapsed / shape.Duration : 1);
        var offset = Vector3.Lerp(from, to, Scalar.SmoothStep(progress % 1)) * reach;
        Transform.LocalPosition = rest + (shape.Snapping ? Vector3.Round(offset) : offset);
    }

    protected override void OnDisable()
    {
        Transform.LocalPosition = rest;
        Enabled = false;
    }

    private readonly record struct Shape(
        float Duration, float Strength, int Vibrato, float Randomness, bool Snapping, bool FadeOut);
}
