namespace Grovara.Content;

/// <summary>Plays a loop for as long as its object is shown.</summary>
public sealed class LoopingSound : Component
{
    public required Sound sound;

    private AudioSource? source;

    protected override void OnEnable() => source = sound.Play(Vector3.Zero, Transform);

    protected override void OnDisable() => source?.SceneObject.Destroy();
}
