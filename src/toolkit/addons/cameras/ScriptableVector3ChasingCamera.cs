namespace Addons.Modules;

/// <summary>Chases the point that a shared variable holds.</summary>
public sealed class ScriptableVector3ChasingCamera : AbstractChasingCamera
{
    public ScriptableVector3? targetScriptableVector3;

    protected override bool HasTargetPosition => targetScriptableVector3 is not null;

    protected override Vector3 GetTargetPosition() => targetScriptableVector3!.Value;
}
