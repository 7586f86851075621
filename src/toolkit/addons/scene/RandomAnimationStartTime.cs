namespace Addons.Modules;

/// <summary>Starts an animator somewhere in its clip, so that copies do not move in step.</summary>
public sealed class RandomAnimationStartTime : Component
{
    public required Animator animator;

    protected override void OnStart() => animator.Replay(Chance.Value);
}
