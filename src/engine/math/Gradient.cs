namespace Grovara.Engine;

/// <summary>A colour over 0..1, blended between keys. Colour and alpha have keys of their own, each in order of time.</summary>
public sealed class Gradient(Gradient.ColorKey[] colorKeys, Gradient.AlphaKey[] alphaKeys)
{
    public static Gradient Through(params (float Time, Color Color)[] stops) => new(
        [.. stops.Select(stop => new ColorKey(stop.Time, stop.Color))],
        [.. stops.Select(stop => new AlphaKey(stop.Time, stop.Color.A))]);

    /// <summary>White, with the given alphas.</summary>
    public static Gradient Fade(params (float Time, float Alpha)[] stops) =>
        new([new ColorKey(0, Color.White)], [.. stops.Select(stop => new AlphaKey(stop.Time, stop.Alpha))]);

    public IReadOnlyList<AlphaKey> AlphaKeys => alphaKeys;

    public Gradient Copy() => new([.. colorKeys], [.. alphaKeys]);

    /// <summary>Gives every alpha key but the first and the last this alpha.</summary>
    public void SetInnerAlphas(float alpha)
    {
        for (var i = 1; i < alphaKeys.Length - 1; i++)
            alphaKeys[i] = alphaKeys[i] with { Alpha = alpha };
    }

    public Color Evaluate(float time)
    {
        var color = colorKeys[0].Color;
        for (var i = 1; i < colorKeys.Length && time > colorKeys[i - 1].Time; i++)
            color = Color.Lerp(color, colorKeys[i].Color,
                (time - colorKeys[i - 1].Time) / (colorKeys[i].Time - colorKeys[i - 1].Time));

        var alpha = alphaKeys[0].Alpha;
        for (var i = 1; i < alphaKeys.Length && time > alphaKeys[i - 1].Time; i++)
            alpha = Scalar.Lerp(alpha, alphaKeys[i].Alpha,
                (time - alphaKeys[i - 1].Time) / (alphaKeys[i].Time - alphaKeys[i - 1].Time));

        return color.WithAlpha(alpha);
    }

    public readonly record struct ColorKey(float Time, Color Color);

    public readonly record struct AlphaKey(float Time, float Alpha);
}
