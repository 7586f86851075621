namespace Grovara.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Nothing => default;
    public static LayerMask Everything => new(-1);

    /// <summary>What a query sees unless it is told otherwise.</summary>
    public static LayerMask Queried => ~Of(Layers.Unqueried);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>Passes over -1, the number of a name that is no layer.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= layer < 0 ? 0 : 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
