namespace Grovara.Engine;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes; an infinite one makes a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    /// <summary>The reach of a tangent that is not weighted, as a share of the time to the neighbouring key.</summary>
    public const float PlainWeight = 1f / 3;

    public float InWeight { get; init; } = PlainWeight;
    public float OutWeight { get; init; } = PlainWeight;

    /// <summary>The sides on which the weights count.</summary>
    public WeightedSides Weighted { get; init; }
}

[Flags]
public enum WeightedSides
{
    None = 0,
    In = 1,
    Out = 2,
    Both = In | Out,
}
