/*
 * Measures the way to the centre for each collider reported inside the sphere, and pushes its body
 * along it with a force scaled by a curve. A collider within the threshold first goes through
 * Receive, which can fix it at the centre, change its layer and raise the event. The sphere's
 * radius is taken from the settings on creation.
 */
namespace Addons.Modules;

/// <summary>Pulls the bodies inside its trigger sphere to its centre.</summary>
public sealed class Magnet : Component, ITriggerListener
{
    public required MagnetSettings settings;

    /// <summary>Raised in every physics step that finds the collider at the centre.</summary>
    public event Action<Collider>? AttractableObjectReachedCenter;

    public void OnTriggerStay(Collider other)
    {
        if (other.Body is not { } body)
            return;

        var way = Transform.Position - other.Transform.Position;
        var distance = way.Length();
        if (distance <= settings.reachedCenterThreshold)
            Receive(other, body);

        // With a central force of 20 and a curve value of 0.5 at this distance, the pull is 10.
        var pull = settings.attractingForceInCenter * settings.attractingForceByDistFromCenterCurve.Evaluate(distance);
        body.AddForce(Vector3Utils.Normalize(way, distance) * pull, settings.forceMode);
    }

    protected override void OnCreate() => Require<SphereCollider>().Radius = settings.radius;

    private void Receive(Collider arrived, Body body)
    {
        if (settings.setKinematicAfterReachingCenter)
            (body.IsKinematic, body.Position) = (true, Transform.Position);
        if (settings.changeLayerOnReachedCenter)
            arrived.SetLayer(settings.LayerToSwapToAfterReachingCenter);
        AttractableObjectReachedCenter?.Invoke(arrived);
    }
}
