namespace Utilities;

/// <summary>Marks a list that has one entry for each value of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class GenerateListFromEnumAttribute : Attribute
{
    public Type? EnumType { get; set; }
}
