/*
 * Matches the four flags against one constant tuple pattern, so a single differing flag decides
 * either test.
 */
namespace Utilities;

/// <summary>Tests on four flags at once.</summary>
public static class Bool4Utils
{
    public static bool IsAllTrue(this (bool X, bool Y, bool Z, bool W) flags) => flags is (true, true, true, true);

    public static bool IsAnyTrue(this (bool X, bool Y, bool Z, bool W) flags) => flags is not (false, false, false, false);
}
