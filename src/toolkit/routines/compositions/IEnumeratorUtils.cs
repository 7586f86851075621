namespace Utilities;

/// <summary>Steps through a sequence without end.</summary>
public static class IEnumeratorUtils
{
    /// <summary>The sequence must be one that can be reset. False only for an empty one.</summary>
    public static bool MoveNextCycled(this IEnumerator sequence)
    {
        if (sequence.MoveNext())
            return true;

        sequence.Reset();
        return sequence.MoveNext();
    }
}
