namespace Utilities;

/// <summary>The progress of one timed routine: it advances by the current time step, and stops exactly at its end.</summary>
internal struct LerpClock(float duration, Curve? curve = null)
{
    public float Elapsed { get; private set; }

    /// <summary>False from the start for a duration that is zero, negative or NaN.</summary>
    public readonly bool HasTimeLeft => Elapsed < duration;

    public readonly float Progress => duration > 0 ? Elapsed / duration : 1;

    /// <summary>The progress shaped by the curve and kept within 0..1.</summary>
    public readonly float Factor => (curve?.Evaluate(Progress) ?? Progress).Clamp01();

    /// <summary>False once an earlier call has reached the end.</summary>
    public bool Advance(Reference<float>? multiplier = null)
    {
        if (!HasTimeLeft)
            return false;

        Elapsed = MathF.Min(duration, Elapsed + Time.Delta * (multiplier?.Value ?? 1));
        return true;
    }
}
