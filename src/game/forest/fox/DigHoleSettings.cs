namespace Fox;

/// <summary>How a hole grows, what it throws out and how it fades. Times are seconds.</summary>
public sealed class DigHoleSettings : SettingsAsset
{
    public float outCircleScaleMultiplier = 1.2f;
    public required Curve scaleCurve;
    public float maxSize = 0.3f;
    public float visibleAfterEndTime = 2;

    /// <summary>The hole grows for as long as this clip lasts.</summary>
    public required AnimationClip digClip;

    /// <summary>The hole's opacity by the share of <see cref="disappearTime"/> that is left.</summary>
    public required Curve disappearCurve;

    public float disappearTime = 2;
    public required TreeCollectable seedCollectable;
    public required TreeCollectabesSpawnSettings treeCollectabesSpawnSettings;

    public float DigDuration => digClip.Length;
}
