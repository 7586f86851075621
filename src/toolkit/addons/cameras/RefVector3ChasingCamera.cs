namespace Addons.Modules;

/// <summary>Chases a point that code hands to it.</summary>
public sealed class RefVector3ChasingCamera : AbstractChasingCamera
{
    private Vector3? targetVectorRef;

    protected override bool HasTargetPosition => targetVectorRef.HasValue;

    public void SetChasingTarget(Vector3? target) => targetVectorRef = target;

    protected override Vector3 GetTargetPosition() => targetVectorRef!.Value;
}
