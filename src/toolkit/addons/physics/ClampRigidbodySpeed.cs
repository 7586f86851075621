/*
 * In each physics step it shortens the body's velocity to maxSpeed if it is longer, and leaves a
 * slower body's velocity as it is.
 */
namespace Addons.Modules;

/// <summary>Holds its body to a top speed.</summary>
public sealed class ClampRigidbodySpeed : Component
{
    public required ClampRigidbodySpeedSettings clampRigidbodySpeedSettings;

    private Body rigidbody = null!;

    protected override void OnCreate() => rigidbody = Require<Body>();

    protected override void OnPhysicsStep() =>
        rigidbody.Velocity = rigidbody.Velocity.WithMaxLength(clampRigidbodySpeedSettings.maxSpeed);
}
