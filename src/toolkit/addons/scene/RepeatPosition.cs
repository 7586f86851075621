namespace Addons.Modules;

/// <summary>Keeps its object at the point that a shared variable holds.</summary>
public sealed class RepeatPosition : Component
{
    public required ScriptableVector3 positionToRepeatVarRead;

    protected override void OnFrame() => Transform.Position = positionToRepeatVarRead.Value;
}
