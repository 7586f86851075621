namespace Addons.Modules;

/// <summary>The shape of a <see cref="MeshBender"/>'s arc, and how it straightens.</summary>
public sealed class MeshBenderSettings : SettingsAsset
{
    public float minBendPercent;
    public float maxBendPercent = 1;

    /// <summary>The spine's end turns by this over π, in radians: toward -x when positive.</summary>
    public float maxCurvature;

    /// <summary>The spine's length, in the bender's own units.</summary>
    public float bendLength = 1;

    public float initialBendPercent = 1;

    /// <summary>How many points of the spine the debug drawing shows.</summary>
    public int bendSegmentsAmount = 10;

    public bool showGizmos;

    /// <summary>For the bender's owner to read: the bender itself straightens only when asked.</summary>
    public bool autoStraighten;

    public float straightenTime = 1;
    public Curve autoStraightenCurve = Curve.Linear;

    public float GetStraightnessPercent(float timeElapsed) => autoStraightenCurve.Evaluate(timeElapsed / straightenTime);
}
