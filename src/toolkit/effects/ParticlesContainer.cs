/*
 * Passes each playback call on to the listed systems in list order; a system that is not in the
 * list is not called directly. Parenting concerns the container's own transform, not the list.
 */
namespace Utilities;

/// <summary>Drives a group of particle systems as one effect.</summary>
public sealed class ParticlesContainer : TransformBehaviour
{
    public required List<ParticleSystem> particleSystems;

    public void Play(bool withChildren = true)
    {
        foreach (var system in particleSystems)
            system.Play(withChildren);
    }

    public void Stop() => particleSystems.ForEach(static system => system.Stop());

    public void Clear() => particleSystems.ForEach(static system => system.Clear());

    /// <summary>Every system emits that many.</summary>
    public void Emit(int count)
    {
        foreach (var system in particleSystems)
            system.Emit(count);
    }

    /// <summary>
    /// Unlike the inherited Parent setter, this lets the caller choose whether the world position
    /// is kept.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true) => Transform.SetParent(parent, keepWorldPosition);
}
