/*
 * Sums and averages vectors picked from a sequence: SumAndCount makes the one pass, and the
 * Vector2 averages ride on the Vector3 one with Z at 0.
 */
namespace Utilities;

public static partial class LinqExtentions
{
    public static Vector2 Average(this IEnumerable<Vector2> source) => source.Average(vector => vector);

    public static Vector2 Average<T>(this IEnumerable<T> source, Func<T, Vector2> selector)
    {
        // The lambda below is never null, so SumAndCount could not catch a missing selector.
        ArgumentNullException.ThrowIfNull(selector);
        var mean = source.Average(item => new Vector3(selector(item), 0));
        return new Vector2(mean.X, mean.Y);
    }

    public static Vector3 Average<T>(this IEnumerable<T> source, Func<T, Vector3> selector)
    {
        var (sum, count) = SumAndCount(source, selector);
        // An empty source throws, where Sum returns zero; (1, 0, 0) and (3, 0, 0) give (4, 0, 0) /
        // 2 = (2, 0, 0).
        return count > 0 ? sum / count : throw new ArgumentException(null, nameof(source));
    }

    public static Vector3 Sum<T>(this IEnumerable<T> source, Func<T, Vector3> selector) => SumAndCount(source, selector).Sum;

    private static (Vector3 Sum, int Count) SumAndCount<T>(IEnumerable<T> source, Func<T, Vector3> selector)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(selector);
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var item in source)
        {
            sum += selector(item);
            count++;
        }

        return (sum, count);
    }
}
