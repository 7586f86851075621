namespace Fox;

/// <summary>Lets an animal that gets nowhere slip through what holds it up, such as trees that have grown back.</summary>
public sealed class ObstacleSqueeze : Component
{
    private const float StalledSpeedShare = 0.4f;
    private const float Patience = 0.25f;
    private const float ShortestSqueeze = 0.4f;

    public required CapsuleCollider collider;
    public required LayerMask obstacles;
    public required int solidLayer;

    /// <summary>A layer that collides with nothing.</summary>
    public required int squeezingLayer;

    private readonly Collider[] touched = new Collider[1];
    private float stalledTime;
    private float squeezingUntil;

    private bool IsSqueezing
    {
        get => collider.SceneObject.Layer == squeezingLayer;
        set => collider.SceneObject.Layer = value ? squeezingLayer : solidLayer;
    }

    private bool IsInsideObstacle =>
        Physics.OverlapSphere(collider.Transform.TransformPoint(collider.Center), collider.Radius, touched, obstacles) > 0;

    /// <summary>Call it every physics step.</summary>
    public void Watch(float wantedSpeed, float actualSpeed)
    {
        stalledTime = actualSpeed < wantedSpeed * StalledSpeedShare ? stalledTime + Time.PhysicsStep : 0;
        if (stalledTime > Patience)
            (IsSqueezing, squeezingUntil) = (true, Time.Now + ShortestSqueeze);
        else if (IsSqueezing && Time.Now > squeezingUntil && !IsInsideObstacle)
            IsSqueezing = false;
    }
}
