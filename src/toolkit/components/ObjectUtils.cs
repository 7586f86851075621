using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>Tells an absent engine object from one that is merely destroyed.</summary>
public static class ObjectUtils
{
    public static bool IsNull([NotNullWhen(false)] object? engineObject) => engineObject is null;
}
