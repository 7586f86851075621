namespace Addons.Modules;

/// <summary>Chases an object, for as long as it lives.</summary>
public sealed class TransformChasingCamera : AbstractChasingCamera
{
    /// <summary>Tells a reader of the recipe that the target is left out on purpose.</summary>
    public bool transformIsSetFromCode;

    public Transform? targetTransform;

    protected override bool HasTargetPosition => targetTransform is { IsAlive: true };

    public void SetChasingTarget(Transform? target) => targetTransform = target;

    protected override Vector3 GetTargetPosition() => targetTransform!.Position;
}
