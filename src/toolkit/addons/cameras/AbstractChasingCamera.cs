namespace Addons.Modules;

/// <summary>A camera that closes in on a target position plus an offset. Without a target it waits where it is.</summary>
public abstract class AbstractChasingCamera : Component
{
    public required ChasingCameraSettings defaultSettings;

    /// <summary>For the camera's owner to read: <see cref="ChangeSettings"/> does not ask.</summary>
    public bool allowSwitchToAlternativeSettings;

    public ChasingCameraSettings? alternativeSettings;

    private Routine? lateFixedUpdateCoroutine;
    private bool isPlaced;

    public ChasingCameraSettings CurrentSettings
    {
        get => field ?? defaultSettings;
        set;
    }

    public Transform CachedCameraTransform => Transform;

    public Camera Camera => field ??= Require<Camera>();

    protected abstract bool HasTargetPosition { get; }

    public void ChangeSettings(bool useAlternative) =>
        CurrentSettings = (useAlternative ? alternativeSettings : null) ?? defaultSettings;

    /// <summary>Gives the camera the lens and the rotation of the current settings.</summary>
    public void UpdateCameraParams()
    {
        var settings = CurrentSettings;
        Camera.Orthographic = settings.orthographic;
        if (settings.orthographic)
            Camera.OrthographicSize = settings.orthographicSize;
        else
            Camera.FieldOfView = settings.fieldOfView;
        this.SetRotation(settings.rotation);
    }

    protected abstract Vector3 GetTargetPosition();

    protected override void OnEnable()
    {
        isPlaced = false;
        UpdatePosition();
        lateFixedUpdateCoroutine = StartRoutine(FollowAfterPhysicsSteps());
    }

    protected override void OnAfterFrame()
    {
        if (!CurrentSettings.useAfterPhysicsStep)
            UpdatePosition();
    }

    protected override void OnDisable() => this.StopRoutineIfRunning(ref lateFixedUpdateCoroutine);

    // It runs whatever the settings say, because they can be swapped at any time: started only for settings that follow
    // after physics steps, a swap to such settings would leave the camera standing still.
    private IEnumerator FollowAfterPhysicsSteps()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (CurrentSettings.useAfterPhysicsStep)
                UpdatePosition();
        }
    }

    /// <summary>The first move toward a target after being enabled ignores the locked axes.</summary>
    private void UpdatePosition()
    {
        if (!HasTargetPosition)
            return;

        var (settings, from) = (CurrentSettings, Transform.Position);
        var to = Vector3.Lerp(from, GetTargetPosition() + settings.GetOffset(), settings.lerpParamT.Clamp01());
        Transform.Position = new Vector3(
            isPlaced && settings.constraintPosX ? from.X : to.X,
            isPlaced && settings.constraintPosY ? from.Y : to.Y,
            isPlaced && settings.constraintPosZ ? from.Z : to.Z);
        isPlaced = true;
    }
}
