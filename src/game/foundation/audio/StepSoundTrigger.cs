namespace GrovaraGame;

/// <summary>A trigger on a foot, which plays the zone's footstep when it touches the ground.</summary>
public sealed class StepSoundTrigger : Component
{
    protected override void OnCreate() =>
        Require<CollisionEvent>().TriggerEnter += _ => AudioPlayer.Instance?.PlayStepSound(Transform.Position);
}
