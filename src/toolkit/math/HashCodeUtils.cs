namespace Utilities;

/// <summary>Folds values into one hash code. For integers it is the same on every run, unlike <see cref="HashCode"/>.</summary>
public static class HashCodeUtils
{
    private const int Multiplier = 397;

    public static int GenerateHashCode(params ReadOnlySpan<int> values)
    {
        if (values.IsEmpty)
            throw new ArgumentException("There is nothing to hash.", nameof(values));

        var hash = 0;
        foreach (var value in values)
            hash = Fold(hash, value);

        return hash;
    }

    public static int GenerateHashCode(IEnumerable<int> values) => values.Aggregate(Fold);

    public static int GenerateHashCode(params object[] values) => GenerateHashCode(values.Select(value => value.GetHashCode()));

    private static int Fold(int hash, int value) => value ^ unchecked(hash * Multiplier);
}
