namespace Grovara.Engine;

/// <summary>The run's shared random generator.</summary>
public static class Chance
{
    public static SeededRandom Generator => Runtime.Current.Random;

    /// <summary>In 0..1, both ends possible.</summary>
    public static float Value => Generator.NextFloat();

    /// <summary>Both ends possible.</summary>
    public static float Range(float min, float max) => Generator.Range(min, max);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>; <paramref name="min"/>
    /// itself when the end is not above it. It takes one draw either way, so the draws that follow stay the same.
    /// </summary>
    public static int Next(int min, int end)
    {
        var drawn = Generator.Next(min, end);
        return end > min ? drawn : min;
    }

    public static Vector3 InUnitSphere() => Generator.InUnitSphere();

    public static Guid NewGuid() =>
        new([.. BitConverter.GetBytes(Generator.NextBits()), .. BitConverter.GetBytes(Generator.NextBits())]);
}
