namespace Utilities;

/// <summary>Turns its object steadily, or swings it along a curve.</summary>
public sealed class RotateWithTime : Component
{
    private const float SlowestSpeed = 0.0001f;

    public bool rotateFromStart = true;
    public RotateType rotateType;

    /// <summary>Degrees per second; for a swing, the angles at its end.</summary>
    public required Vector3 rotateVector;

    public Vector3 startRotateVector;

    /// <summary>Seconds per swing at speed 1.</summary>
    public float cycleTime = 1;

    public Curve? curve;

    private Routine? swing;
    private bool isRotated;
    private float speedMultiplier = 1;
    private float lastRotateDelta;

    public bool IsRotated => isRotated || IsSwinging;

    private bool IsSwinging => swing is { IsRunning: true };

    private float CurrentCycleTime => cycleTime / speedMultiplier;

    public void StartCurveRotate() => SwingFrom(0);

    /// <summary>The object stays as it is turned now.</summary>
    public void StopCurveRotate() => this.StopRoutineIfRunning(ref swing);

    /// <summary>Sets the pace of the swing, which goes on from where it is. Zero holds it in place.</summary>
    public void SetSpeedMultiplier(float multiplier)
    {
        speedMultiplier = multiplier < 0 ? SlowestSpeed : multiplier;
        if (IsSwinging)
            SwingFrom(lastRotateDelta);
    }

    protected override void OnStart()
    {
        isRotated = rotateFromStart;
        if (rotateType == RotateType.LocalCurve)
            StartCurveRotate();
    }

    protected override void OnFrame()
    {
        if (!isRotated)
            return;

        if (rotateType == RotateType.Local)
            Transform.LocalRotation = Turned(Transform.LocalRotation);
        else if (rotateType == RotateType.Global)
            Transform.Rotation = Turned(Transform.Rotation);
    }

    protected override void OnDestroy() => StopCurveRotate();

    private Quaternion Turned(Quaternion rotation) =>
        Quaternion.Normalize(rotation * Quaternion.Euler(rotateVector * Time.Delta));

    private void SwingFrom(float delta)
    {
        StopCurveRotate();
        swing = RoutineUtils.Start(Swing(delta));
    }

    private IEnumerator Swing(float from)
    {
        for (; CurrentCycleTime > 0; from = 0)
            yield return RoutineUtils.LerpFloat(from, 1, CurrentCycleTime * (1 - from), curve, ApplySwing);
    }

    private void ApplySwing(float delta)
    {
        if (rotateType != RotateType.LocalCurve)
            return;

        Transform.LocalRotation = Quaternion.Euler(Vector3.Lerp(startRotateVector, rotateVector, delta));
        lastRotateDelta = delta;
    }
}
