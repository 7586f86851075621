namespace Addons.Modules;

/// <summary>How a <see cref="Trajectory"/> samples and shows a throw. Only the templates in use need be set.</summary>
public sealed class TrajectorySettings : SettingsAsset
{
    public bool useLineRendererInsteadOfDots;
    public Transform? dotTemplate;
    public LineRenderer? lineRendererTemplate;
    public float timeStepBetweenPoints = 0.02f;
    public int pointsAmountToSimulate = 150;
    public bool showLandingPoint;
    public Transform? landingPointCursorTemplate;
    public Vector3 landingPointCursorOffset;

    /// <summary>Dots take their alpha from <see cref="lerpAlphaCurve"/>, through an <see cref="AlphaAnimatedMesh"/>.</summary>
    public bool lerpDotsMaterialAlpha;

    /// <summary>Over 0 at the first dot to 1 at the last.</summary>
    public Curve lerpAlphaCurve = Curve.Lines((0, 1), (1, 0));

    /// <summary>For the thrower to read: whether it should spin what it throws.</summary>
    public bool handleRotation;

    /// <summary>What a throw can land on.</summary>
    public LayerMask collisionLayerMask = LayerMask.Queried;

    /// <summary>Degrees per second, before rounding up to whole turns.</summary>
    public float rawDesiredRotationPerSecInAir;
}
