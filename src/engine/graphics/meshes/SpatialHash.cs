namespace Grovara.Engine;

/// <summary>Repeatable randomness by position: corners that meet get the same answer, in every run.</summary>
internal static class SpatialHash
{
    private const float CellsPerUnit = 1024;

    // Keeps round coordinates away from the cell borders, where rounding errors would part corners that meet.
    private const float CellOffset = 0.3719f;

    public static (int X, int Y, int Z) Cell(Vector3 point)
    {
        var scaled = point * CellsPerUnit + new Vector3(CellOffset);
        return ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y), (int)MathF.Floor(scaled.Z));
    }

    /// <summary>A vector with each component in -1..1.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        var (x, y, z) = Cell(point);
        var hash = Mix(Mix(Mix(Mix((uint)seed) + (uint)x) + (uint)y) + (uint)z);
        return new Vector3(Mix(hash + 1), Mix(hash + 2), Mix(hash + 3)) / int.MaxValue - Vector3.One;
    }

    private static uint Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D + 0x9E3779B9;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }
}
