namespace Utilities;

/// <summary>
/// Fades a particle system through the inner alpha keys of its colour over lifetime, or of its start gradient when it has
/// none; a gradient of only two alpha keys keeps its alpha. Living particles fade with the first, and only those born
/// later with the second.
/// </summary>
public sealed class AlphaAnimatedParticles : Renderable
{
    // Its own copy of the gradient, made on the first fade, so that a gradient shared with other effects is left alone.
    private Gradient? faded;

    public override Color Color
    {
        get
        {
            var keys = FadedGradient?.AlphaKeys ?? [];
            return ParticleEffect.StartColor.WithAlpha(keys.Count switch { 0 => 1, 1 => keys[0].Alpha, _ => keys[1].Alpha });
        }
        set
        {
            if (FadedGradient is not { } gradient)
                return;

            if (gradient != faded)
                faded = gradient = gradient.Copy();
            gradient.SetInnerAlphas(value.A);
            if (ParticleEffect.ColorOverLifetime is not null)
                ParticleEffect.ColorOverLifetime = gradient;
            else
                ParticleEffect.StartGradient = gradient;
        }
    }

    private Gradient? FadedGradient => ParticleEffect.ColorOverLifetime ?? ParticleEffect.StartGradient;

    private ParticleSystem ParticleEffect => field ??= Require<ParticleSystem>();
}
