namespace Addons.Modules;

/// <summary>Limits how fast its body is pushed out of others that it overlaps.</summary>
public sealed class MaxDepenetrationVelocity : Component
{
    public required float maxDepenetrationVelocity;

    protected override void OnStart() => Require<Body>().MaxDepenetrationVelocity = maxDepenetrationVelocity;
}
