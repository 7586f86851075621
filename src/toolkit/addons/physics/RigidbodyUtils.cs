namespace Addons.Modules;

/// <summary>A body's motion as the body itself sees it.</summary>
public static class RigidbodyUtils
{
    public static Vector3 GetLocalVelocity(this Body body) => body.Transform.InverseTransformDirection(body.Velocity);
}
