namespace GrovaraGame;

/// <summary>Arithmetic for saved counters, which stop at the ends of their range instead of wrapping.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);
}
