namespace Addons.Modules;

/// <summary>Two trigger spheres in the world: drags push the inner one about like a stick, and it springs back.</summary>
public sealed class JoystickSphereTriggers : Component
{
    public required JoystickSphereTriggersSettings settings;
    public required DragInputController dragInputController;
    public required SphereCollider baseSphere;
    public required SphereCollider movingInnerSphere;

    /// <summary>0 in the middle and 1 at the rim; more while a drag pushes past it.</summary>
    public float InnerSphereShiftPercent { get; private set; }

    protected override void OnCreate()
    {
        baseSphere.Radius = settings.baseSphereRadius;
        movingInnerSphere.Radius = settings.innerMovingSphereRadius;
        dragInputController.DragOccured += Push;
        dragInputController.DragEnded += Recenter;
    }

    protected override void OnStart() => Recenter();

    protected override void OnDestroy()
    {
        dragInputController.DragOccured -= Push;
        dragInputController.DragEnded -= Recenter;
    }

    private void Push(Vector2 inches)
    {
        var offset = inches * settings.unitsToMovePerInputInch;
        var wanted = movingInnerSphere.Transform.LocalPosition + (settings.inputYIsWorldZ ? offset.XYXZ() : offset.SetZ(0));
        movingInnerSphere.SetLocalPosition(wanted.WithMaxLength(settings.maxDistFromCenter));
        InnerSphereShiftPercent = wanted.Length() / settings.maxDistFromCenter;
    }

    private void Recenter()
    {
        movingInnerSphere.SetLocalPosition(Vector3.Zero);
        InnerSphereShiftPercent = 0;
    }
}
