namespace Grovara.Engine;

/// <summary>
/// Which of a run's shadow casters are kept in a map of their own, drawn once and copied each frame: the still ones,
/// taken in whenever the set is renewed. It is renewed when one of them moves or goes, when the camera leaves the
/// ground the map was drawn for, when the sun turns, and when enough casters have come to stand still since. While the
/// camera moves on faster than it drifts, only what stays in view is kept: the game takes away what falls out of view,
/// or stands just outside it and casts its shadow in, and each of those going would renew the set, frame after frame.
/// </summary>
internal sealed class KeptCasterSet
{
    // Casters that stand still but are drawn among the moving ones until the next renewal, in triangles.
    private const int MostWaiting = 2000;

    // In world units a second. A camera that drifts no faster, as it does while the hero chops, goes the steady reach,
    // which renews the set anyway, before it takes much out of view; were the casters at the view's edge not kept,
    // they would be drawn every frame among the moving ones.
    private const float DriftingPace = 2;

    private static readonly RunLocal<KeptCasterSet> OfRun = new(() => new KeptCasterSet());

    private Vector3 renewedAt;
    private Vector3 lastCamera = new(float.NaN);
    private bool cameraMoves;
    private DrawList? capture;
    private float texelSize = float.NaN;
    private Vector3 sunDirection;
    private bool hasLost;

    public static KeptCasterSet Current => OfRun.Value;

    /// <summary>Changes whenever the set does, and with it what a map of the set shows.</summary>
    public int Generation { get; private set; }

    /// <summary>Whether this capture takes every caster that stands still into a new set.</summary>
    public bool IsRenewing { get; private set; }

    /// <summary>Of casters that stood still but were not kept, in the capture so far.</summary>
    public int WaitingTriangles { get; set; }

    /// <summary>
    /// A kept caster moved, changed or went: the map shows it where it no longer is. Unless its shadow lay out of view
    /// for as far as the camera goes before the set is renewed anyway, the set must be renewed.
    /// </summary>
    public void Lose(in Bounds bounds) => hasLost |= capture?.MayShowShadow(bounds.Grown(ShadowView.SteadyReach)) != false;

    /// <summary>Whether a caster that stands still can be kept, or is to be drawn among the moving ones.</summary>
    public bool MayKeep(in Bounds bounds) => !cameraMoves || capture!.HoldsInView(bounds);

    /// <summary>Decides whether the capture that is starting renews the set.</summary>
    /// <param name="list">Looking through its camera, and not yet filled.</param>
    public void Begin(DrawList list)
    {
        capture = list;
        var (camera, texel, sun) = (list.View.Position, list.Shadows.TexelSize, list.Light.Direction);
        (cameraMoves, lastCamera) = (!(Vector3.Distance(camera, lastCamera) <= DriftingPace * Time.Delta), camera);
        IsRenewing = hasLost
            || WaitingTriangles > MostWaiting
            || texel != texelSize
            || sun != sunDirection
            || Vector3.Distance(camera, renewedAt) > ShadowView.SteadyReach;
        if (IsRenewing)
            (Generation, renewedAt, texelSize, sunDirection, hasLost) = (Generation + 1, camera, texel, sun, false);
        WaitingTriangles = 0;
    }
}
