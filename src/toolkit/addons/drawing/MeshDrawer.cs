/*
 * Keeps the enabled MeshData in a set and hands each to ImmediateMeshes after every frame. Their
 * events and Forget keep that set and the recorded poses up to date. At each physics step it
 * stores the previous and current pose of those that interpolate, and a draw blends the two by the
 * time since that step, so they appear up to one step behind.
 */
namespace Addons.Modules;

/// <summary>Draws every enabled <see cref="MeshData"/> at the end of each frame. The first one sets it up for the run.</summary>
public static class MeshDrawer
{
    private static readonly RunLocal<HashSet<MeshData>> activeMeshDatas = new(() => []);
    private static readonly RunLocal<Dictionary<MeshData, InterpolateData>> interpolateDatas = new(() => []);
    private static readonly RunLocal<double> prevFixedUpdateTime = new();
    private static readonly RunLocal<bool> isInitialized = new();

    public static bool IsInitialized => isInitialized.Value;

    /// <summary>The real time since the last physics step, in steps.</summary>
    public static float InterpolateValue => (float)(Time.PreciseReal - prevFixedUpdateTime.Value) / Time.PhysicsStep;

    public static void Initialize()
    {
        if (IsInitialized)
            return;

        isInitialized.Value = true;
        prevFixedUpdateTime.Value = Time.PreciseReal;
        MeshData.MeshDataInit += OnMeshDataInit;
        ListenToFrames();

        // The frame hub goes with its scene.
        Scene.Loaded += static _ => ListenToFrames();
    }

    /// <summary>
    /// Unsubscribing first means that a later change of Enabled cannot bring the object back. For
    /// one already disabled, the removals find nothing and do no harm.
    /// </summary>
    internal static void Forget(MeshData data)
    {
        data.ActiveStateChanged -= OnActiveStateChanged;
        OnActiveStateChanged(data, isActive: false);
    }

    private static void ListenToFrames()
    {
        // Each handler is removed before it is added, so a repeated call on the same hub does not
        // make it run twice per frame or step.
        FrameEvents.AfterFrame -= DrawAll;
        FrameEvents.AfterFrame += DrawAll;
        FrameEvents.EveryPhysicsStep -= RecordPoses;
        FrameEvents.EveryPhysicsStep += RecordPoses;
    }

    private static void OnMeshDataInit(MeshData data)
    {
        data.ActiveStateChanged += OnActiveStateChanged;
        if (data.Enabled)
            OnActiveStateChanged(data, isActive: true);
    }

    private static void OnActiveStateChanged(MeshData data, bool isActive)
    {
        if (isActive)
        {
            activeMeshDatas.Value.Add(data);
            data.InterpolateStateChanged += OnInterpolateStateChanged;
        }
        else
        {
            data.InterpolateStateChanged -= OnInterpolateStateChanged;
            activeMeshDatas.Value.Remove(data);
            // Without this, an object enabled again would glide in from the place where it was
            // disabled.
            interpolateDatas.Value.Remove(data);
        }
    }

    /// <summary>
    /// Switching on needs no work here, because the next physics step starts the record.
    /// </summary>
    private static void OnInterpolateStateChanged(MeshData data, bool interpolates)
    {
        if (!interpolates)
            interpolateDatas.Value.Remove(data);
    }

    /// <summary>
    /// With a step of 0.02 s and a StepShare of 0.25, the step's time is set 0.005 s back, so
    /// InterpolateValue starts from 0.25 and not from 0.
    /// </summary>
    private static void RecordPoses()
    {
        // A step runs at the start of the frame after it fell due. Counting from then would make the motion stutter.
        prevFixedUpdateTime.Value = Time.PreciseReal - Time.StepShare * Time.PhysicsStep;

        var records = interpolateDatas.Value;
        foreach (var data in activeMeshDatas.Value)
        {
            if (!data.Interpolate)
                continue;

            var pose = new TransformData(data.Position, data.Rotation);
            // Without an earlier record both poses are the present one, so the object stands still
            // until the next step gives it a way to travel.
            records[data] = new InterpolateData(records.TryGetValue(data, out var last) ? last.Curr : pose, pose);
        }
    }

    private static void DrawAll()
    {
        // When the next step is late the value passes 1; clamping holds objects at their current
        // pose instead of overshooting.
        var t = InterpolateValue.Clamp01();
        foreach (var data in activeMeshDatas.Value)
        {
            var matrix = interpolateDatas.Value.TryGetValue(data, out var poses)
                ? data.MatrixAt(
                    Vector3.Lerp(poses.Prev.Position, poses.Curr.Position, t),
                    Quaternion.Lerp(poses.Prev.Rotation, poses.Curr.Rotation, t))
                : data.LocalToWorldMatrix;
            ImmediateMeshes.Draw(
                data.Mesh, matrix, data.Material, data.Layer, data.PropertyBlock, data.CastShadows, data.ReceiveShadows);
        }
    }

    private readonly record struct TransformData(Vector3 Position, Quaternion Rotation);

    private readonly record struct InterpolateData(TransformData Prev, TransformData Curr);
}
