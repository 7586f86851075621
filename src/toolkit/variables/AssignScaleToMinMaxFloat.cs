namespace Utilities;

/// <summary>Feeds its object's local x scale into a shared range whenever that scale changes.</summary>
public sealed class AssignScaleToMinMaxFloat : Component
{
    public required MinMaxFloat minMaxScale;

    private float lastScaleUpdated;

    protected override void OnCreate() => minMaxScale.currentValue = Transform.LocalScale.X;

    protected override void OnFrame()
    {
        if (Transform.LocalScale.X != lastScaleUpdated)
            minMaxScale.currentValue = lastScaleUpdated = Transform.LocalScale.X;
    }
}
