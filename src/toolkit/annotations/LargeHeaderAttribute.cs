namespace Utilities;

/// <summary>The title, and the line below it, of the values from this one on.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LargeHeaderAttribute(string subHeader, string header) : Attribute
{
    public readonly string subHeader = subHeader;
    public readonly string header = header;
}
