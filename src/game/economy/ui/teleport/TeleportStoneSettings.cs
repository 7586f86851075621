namespace GrovaraGame;

/// <summary>How the screen blinks on the way home, and how the stone draws the eye until first used. Times in seconds.</summary>
public sealed class TeleportStoneSettings : SettingsAsset
{
    /// <summary>Until the screen is covered.</summary>
    public required float blinkDelay;

    public Curve? delayCurve;

    /// <summary>Until it is clear again.</summary>
    public required float blinkDuration;

    public Curve? blinkCurve;

    public bool rotateStoneIfNotUsed;
    public float stoneRotateAngle;
    public float stoneRotatePeriod;
    public Curve? stoneRotateCurve;

    public bool scaleStoneIfNotUsed;
    public float stoneMaxScale;
    public float stoneScalePeriod;
    public Curve? stoneScaleCurve;

    public bool IsAnimate => rotateStoneIfNotUsed || scaleStoneIfNotUsed;
}
