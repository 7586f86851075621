namespace Utilities;

/// <summary>Follows another transform's position, but not its rotation or scale.</summary>
public sealed class MoveToTransform : Component
{
    public required Transform followTransform;

    protected override void OnFrame() => Transform.Position = followTransform.Position;
}
