namespace Addons.Modules;

/// <summary>
/// Bends meshes along with a spine that rises from its origin and curves into an arc. It visits every vertex in every
/// frame, so it is meant for a few small meshes.
/// </summary>
public sealed class MeshBender : Component
{
    private const float DebugAxisShare = 0.1f;

    public required MeshBenderSettings settings;
    public List<MeshRenderer> meshesToBend = [];

    private Dictionary<MeshRenderer, Vector3[]> origVerts = [];
    private Vector3[] bentVerts = [];
    private Routine? autoStraighteningCoroutine;

    /// <summary>0 leaves the meshes at rest, 1 lays them along the whole arc.</summary>
    public float BendPercent { get; private set; }

    /// <summary>Where the bender's right axis points at the end of the whole arc.</summary>
    public Vector3 NormalToBendedEnd => BentFrameAt(1).Normal;

    public void SetBendPercent(float value, bool stopAutoStraightening = true)
    {
        BendPercent = value.Clamp(settings.minBendPercent, settings.maxBendPercent);
        if (stopAutoStraightening)
            this.StopRoutineIfRunning(ref autoStraighteningCoroutine);
    }

    public void AttachObject(MeshRenderer mesh)
    {
        meshesToBend.Add(mesh);
        ProjectTargets();
    }

    /// <summary>The mesh keeps the shape that it has now.</summary>
    public void DetachObject(MeshRenderer mesh)
    {
        meshesToBend.Remove(mesh);
        ProjectTargets();
    }

    public void StartAutoStraightening(Action? onComplete = null)
    {
        this.StopRoutineIfRunning(ref autoStraighteningCoroutine);
        autoStraighteningCoroutine = StartRoutine(Straighten(onComplete));
    }

    protected override void OnCreate() => SetBendPercent(settings.initialBendPercent);

    protected override void OnStart() => ProjectTargets();

    protected override void OnAfterFrame()
    {
        foreach (var (mesh, restShape) in origVerts)
            Deform(mesh, restShape);
    }

    protected override void OnDrawDebug()
    {
        if (!settings.showGizmos)
            return;

        var axisLength = DebugAxisShare * settings.bendLength;
        var spacing = 1f / Math.Max(settings.bendSegmentsAmount - 1, 1);
        for (var i = 0; i < settings.bendSegmentsAmount; i++)
        {
            var frame = BentFrameAt(i * spacing);
            DebugLines.Draw(frame.Point, frame.Point + frame.Normal * axisLength, Color.Red);
            DebugLines.Draw(frame.Point, frame.Point + frame.Tangent * axisLength, Color.Green);
            DebugLines.Draw(frame.Point, frame.Point + frame.Binormal * axisLength, Color.Blue);
            if (i > 0)
                DebugLines.Draw(BentFrameAt((i - 1) * spacing).Point, frame.Point, Color.White.WithAlpha(0.5f));
        }
    }

    /// <summary>Where the point's projection lies on the line, from 0 at its start to 1 at its end.</summary>
    private static float PtLineProject(Vector3 point, Vector3 start, Vector3 end) =>
        start == end ? 0 : Vector3.Dot(point - start, end - start) / Vector3.DistanceSquared(start, end);

    // A mesh that is bent already keeps the rest shape that it came with.
    private void ProjectTargets() => origVerts = meshesToBend
        .Distinct()
        .ToDictionary(mesh => mesh, mesh => origVerts.GetValueOrDefault(mesh) ?? mesh.OwnMesh.GetPositions());

    private void Deform(MeshRenderer mesh, Vector3[] restShape)
    {
        if (bentVerts.Length < restShape.Length)
            bentVerts = new Vector3[restShape.Length];

        for (var i = 0; i < restShape.Length; i++)
        {
            var bent = mesh.Transform.InverseTransformPoint(Bend(mesh.Transform.TransformPoint(restShape[i])));
            bentVerts[i] = Vector3.Lerp(restShape[i], bent, BendPercent.Clamp01());
        }

        mesh.OwnMesh.SetPositions(bentVerts.AsSpan(0, restShape.Length));
    }

    private Vector3 Bend(Vector3 point)
    {
        var spineEnd = Transform.TransformPoint(Vector3.Up * settings.bendLength);
        var share = PtLineProject(point, Transform.Position, spineEnd).Clamp01();
        return SpineFrame.At(Transform, share, settings.bendLength, curvature: 0).Carry(point, BentFrameAt(share));
    }

    private SpineFrame BentFrameAt(float share) => SpineFrame.At(Transform, share, settings.bendLength, settings.maxCurvature);

    private IEnumerator Straighten(Action? onComplete)
    {
        for (var timeElapsed = (1 - BendPercent) * settings.straightenTime; timeElapsed < settings.straightenTime;)
        {
            timeElapsed += Time.Delta;
            SetBendPercent(1 - settings.GetStraightnessPercent(timeElapsed), stopAutoStraightening: false);
            yield return null;
        }

        onComplete?.Invoke();
    }
}
