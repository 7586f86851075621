namespace Utilities;

/// <summary>Fades a particle system. The alpha reaches living particles too, on top of their own fading.</summary>
public sealed class AlphaAnimatedParticles : Renderable
{
    public override Color Color
    {
        get => ParticleEffect.StartColor.WithAlpha(ParticleEffect.Opacity);
        set
        {
            ParticleEffect.StartColor = value.WithAlpha(ParticleEffect.StartColor.A);
            ParticleEffect.Opacity = value.A;
        }
    }

    private ParticleSystem ParticleEffect => field ??= Require<ParticleSystem>();
}
