using System.Runtime.CompilerServices;

namespace Utilities;

/// <summary>Random picks from collections, which must not be empty, and polyline simplification.</summary>
public static class ListUtils
{
    /// <summary>Takes one draw.</summary>
    [OverloadResolutionPriority(2)]
    public static T Random<T>(this IReadOnlyList<T> list) => list[Chance.Next(0, list.Count)];

    /// <summary>Takes one draw.</summary>
    [OverloadResolutionPriority(1)]
    public static T Random<T>(this IList<T> list) => list[Chance.Next(0, list.Count)];

    /// <summary>Takes one draw.</summary>
    [OverloadResolutionPriority(2)]
    public static T Random<T>(this IReadOnlyList<T> list, SeededRandom random) => list[random.Next(0, list.Count)];

    /// <summary>Takes one draw.</summary>
    [OverloadResolutionPriority(1)]
    public static T Random<T>(this IList<T> list, SeededRandom random) => list[random.Next(0, list.Count)];

    /// <summary>Takes one draw per item.</summary>
    public static T Random<T>(this IEnumerable<T> source) => source.Randomized().First();

    /// <summary>Takes one draw per item.</summary>
    public static T Random<T>(this IEnumerable<T> source, SeededRandom random) => source.Randomized(random).First();

    public static List<Vector3> Simplify(this IEnumerable<Vector3> points, float tolerance) =>
        points.ToList().Simplify(tolerance);

    /// <summary>Ramer–Douglas–Peucker, in place: drops the points within the tolerance of the line that remains.</summary>
    public static List<Vector3> Simplify(this List<Vector3> points, float tolerance)
    {
        SimplifyBetween(points, 0, points.Count - 1, tolerance);
        return points;
    }

    private static void SimplifyBetween(List<Vector3> points, int first, int last, float tolerance)
    {
        if (last - first < 2)
            return;

        var (farthest, largestDistance) = (-1, tolerance);
        for (var i = first + 1; i < last; i++)
        {
            var distance = MathUtils.DistanceToLine(points[i], points[first], points[last]);
            if (distance > largestDistance)
                (farthest, largestDistance) = (i, distance);
        }

        if (farthest < 0)
        {
            points.RemoveRange(first + 1, last - first - 1);
            return;
        }

        // The far half goes first, so that its removals leave the near half's indexes alone.
        SimplifyBetween(points, farthest, last, tolerance);
        SimplifyBetween(points, first, farthest, tolerance);
    }
}
