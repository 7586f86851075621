/*
 * Numbers each RunLocal once per process, while every run keeps its own array under those numbers.
 */
namespace Grovara.Engine;

/// <summary>One run's values of every <see cref="RunLocal{T}"/>.</summary>
internal sealed class RunLocalSlots
{
    private static int reserved;

    private object?[] values = new object?[64];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            // Slot 64 is the first to land here, and doubles the array to 128.
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;
}
