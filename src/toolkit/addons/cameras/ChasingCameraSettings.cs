namespace Addons.Modules;

/// <summary>How a chasing camera follows its target, and the lens that it looks through.</summary>
public sealed class ChasingCameraSettings : SettingsAsset
{
    /// <summary>The share of the remaining way that each update covers.</summary>
    public float lerpParamT = 1;

    // The camera keeps its place along a locked axis.
    public bool constraintPosX;
    public bool constraintPosY;
    public bool constraintPosZ;

    /// <summary>The offset moves toward <see cref="maxOffsetFromTarget"/> as <see cref="minMaxFloatPercent"/> rises.</summary>
    public bool dynamicOffset;

    public Vector3 offsetFromTarget;
    public Vector3 maxOffsetFromTarget;
    public MinMaxFloat? minMaxFloatPercent;
    public Curve dynamicOffsetCurve = Curve.Linear;

    /// <summary>Euler angles.</summary>
    public Vector3 rotation;

    public bool orthographic;

    /// <summary>The camera moves after each physics step instead of in each frame.</summary>
    public bool useAfterPhysicsStep;

    public float fieldOfView = 40;
    public float orthographicSize = 5;

    public Vector3 GetOffset() => dynamicOffset && minMaxFloatPercent is { } range
        ? Vector3.Lerp(offsetFromTarget, maxOffsetFromTarget, dynamicOffsetCurve.Evaluate(range.Percent))
        : offsetFromTarget;
}
