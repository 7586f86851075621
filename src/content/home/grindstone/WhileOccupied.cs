namespace Grovara.Content;

/// <summary>Tells when the hero steps into a zone and when he is gone from it, also if the zone goes first.</summary>
internal sealed class WhileOccupied : Component
{
    public required CollisionEvent zone;
    public required Action<bool> changed;

    protected override void OnCreate()
    {
        zone.TriggerEnter += _ => changed(true);
        zone.TriggerExit += _ => changed(false);
    }

    protected override void OnEnable() => changed(false);
}
