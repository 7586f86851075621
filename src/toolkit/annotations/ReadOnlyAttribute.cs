namespace Utilities;

/// <summary>Marks a value that a designer may look at but not fill in.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
