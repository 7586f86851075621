namespace Utilities;

/// <summary>The lesser title of the values from this one on.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SubHeaderAttribute(string header) : Attribute
{
    public readonly string header = header;
}
