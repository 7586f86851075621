namespace Addons.Modules;

/// <summary>Reports, in every frame in which the pointer is held, the point of a plane in the world that lies under it.</summary>
public sealed class WorldTouchInputController : Component
{
    public Plane playzonePlane = new(Vector3.Forward, 0);

    private Camera gameCamera = null!;

    public event Action<Vector3>? TouchedWordPos;

    /// <summary>None while the pointer is up.</summary>
    public Vector3? currentWorldTouchPos { get; private set; }

    // A camera later in the scene is not yet enabled when this is created.
    protected override void OnStart() => gameCamera = CameraUtils.MainCamera;

    protected override void OnFrame()
    {
        currentWorldTouchPos = Input.PointerHeld ? PointUnder(Input.PointerPosition) : null;
        if (currentWorldTouchPos is { } point)
            TouchedWordPos?.Invoke(point);
    }

    private Vector3 PointUnder(Vector2 pixel)
    {
        var ray = gameCamera.ScreenPointToRay(pixel);
        ray.Hits(playzonePlane, out var distance);
        return ray.GetPoint(distance);
    }
}
