namespace Utilities;

/// <summary>Lists the colliders within a sphere around its object, with at most one query per physics step.</summary>
public sealed class ObjectsInSphereTracker : TransformBehaviour
{
    public int maxCollidersTriggerCount = 500;

    /// <summary>In the object's own axes and scale.</summary>
    public Vector3 sphereOffset;

    public float sphereRadius = 1;
    public bool scaleAffectsRadius;
    public LayerMask layerMask = LayerMask.Queried;
    public TriggerPolicy queryTriggerInteraction = TriggerPolicy.Report;

    private Collider[] collidersInTrigger = [];
    private int collidersInSphereCount;
    private bool isAlreadyGotColliders;

    public Vector3 SphereCenter => Position + Rotation * (sphereOffset * Scale);

    /// <summary>The radius in the world.</summary>
    public float SphereRadius
    {
        get => sphereRadius * RadiusScale;
        set => sphereRadius = value / RadiusScale;
    }

    public int CollidersInSphereCount => CollidersInSphere.Count;

    /// <summary>A view of the tracker's own buffer, good until the next physics step.</summary>
    public ArraySegment<Collider> CollidersInSphere
    {
        get
        {
            if (!isAlreadyGotColliders)
                SetCollidersInTriggerInternal();

            return new ArraySegment<Collider>(collidersInTrigger, 0, collidersInSphereCount);
        }
    }

    private float RadiusScale => scaleAffectsRadius ? Scale.LongestAxis : 1;

    protected override void OnCreate() => collidersInTrigger = new Collider[maxCollidersTriggerCount];

    protected override void OnPhysicsStep() => isAlreadyGotColliders = false;

    protected override void OnDrawDebug() => DebugLines.DrawSphere(SphereCenter, SphereRadius, Color.Red);

    private void SetCollidersInTriggerInternal()
    {
        collidersInSphereCount = Physics.OverlapSphere(
            SphereCenter, SphereRadius, collidersInTrigger, layerMask, queryTriggerInteraction);
        isAlreadyGotColliders = true;
    }
}
