namespace Grovara.Engine;

/// <summary>Looks along its object's forward axis. The window shows what <see cref="Main"/> sees.</summary>
public sealed class Camera : Component
{
    private static readonly RunLocal<List<Camera>> EnabledCameras = new(() => []);

    /// <summary>The camera that has been enabled longest.</summary>
    public static Camera? Main => EnabledCameras.Value is [var first, ..] ? first : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 150;

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>
    /// What the view must never lose. Whatever stands nearer to the camera than it, within <see cref="SightHalfSize"/> of it
    /// on the screen, gives way: it is cut out around it.
    /// </summary>
    public Transform? Sight { get; set; }

    /// <summary>Half the width and height, in world units, of the window kept open around <see cref="Sight"/>.</summary>
    public Vector2 SightHalfSize { get; set; } = Vector2.One;

    /// <summary>The layers that are drawn whole all the same, such as those of what is kept in sight.</summary>
    public LayerMask WholeLayers { get; set; }

    public Color Background { get; set; } = new(0.62f, 0.8f, 0.92f, 1);

    public bool FogEnabled { get; set; } = true;

    /// <summary>The colour of the haze in full daylight.</summary>
    public Color FogColor { get; set; } = new(0.82f, 0.92f, 1, 1);

    /// <summary>The depth at which the haze begins.</summary>
    public float FogStart { get; set; } = 38;

    /// <summary>The depth at which the haze would hide everything.</summary>
    public float FogEnd { get; set; } = 190;

    public float Aspect => Screen.Aspect;

    public CameraView View =>
        new(Transform.Position, Transform.Rotation, HalfHeight * new Vector2(Aspect, 1), Orthographic, Near, Far);

    /// <summary>Worked out anew at each call.</summary>
    public Frustum Frustum => new(View);

    private float HalfHeight => Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Ray ViewportPointToRay(Vector2 viewport) => View.RayAt(viewport);

    public Ray ScreenPointToRay(Vector2 pixel) => View.RayAt(pixel / Screen.Size);

    /// <inheritdoc cref="CameraView.ViewportOf"/>
    public Vector3 WorldToViewport(Vector3 point) => View.ViewportOf(point);

    /// <summary>The point's pixel, from the bottom left, and its depth in z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => View.ViewportOf(point) * new Vector3(Screen.Size, 1);

    protected override void OnEnable() => EnabledCameras.Value.Add(this);

    protected override void OnDisable() => EnabledCameras.Value.Remove(this);
}
