namespace Grovara.Content;

/// <summary>How loud a layer is over time, in seconds. It starts and ends in silence, so that it never clicks.</summary>
internal readonly record struct Envelope(float Attack, float Release, bool RingsOut)
{
    /// <summary>How much faster than a swell a struck layer dies away.</summary>
    private const float Steepness = 3.6f;

    public float Length => Attack + Release;

    /// <summary>Struck, then dying away.</summary>
    public static Envelope Hit(float release, float attack = 0.002f) => new(attack, release, RingsOut: true);

    /// <summary>Breathing in and out.</summary>
    public static Envelope Swell(float attack, float release) => new(attack, release, RingsOut: false);

    public float At(float time)
    {
        if (time < Attack)
            return Scalar.SmoothStep(time / Attack);

        var released = (time - Attack) / Release;
        return Scalar.SmoothStep(1 - released) * (RingsOut ? MathF.Exp(-Steepness * released) : 1);
    }
}
