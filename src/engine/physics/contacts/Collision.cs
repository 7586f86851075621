namespace Grovara.Engine;

/// <summary>A contact as one of its two sides sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The direction in which the other side pushes this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this one's, before the contact changed them.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Body? Body => Collider.Body;

    public SceneObject SceneObject => Collider.SceneObject;
}
