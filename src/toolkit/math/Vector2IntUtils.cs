namespace Utilities;

/// <summary>Integer pairs as (minimum, maximum) ranges.</summary>
public static class Vector2IntUtils
{
    public static float Lerp(this Vector2Int range, float t) => new Vector2(range.X, range.Y).Lerp(t);

    /// <summary>Both ends are possible.</summary>
    public static int Random(this Vector2Int range) => Chance.Next(range.X, range.Y + 1);
}
