namespace Utilities;

/// <summary>What a designer must know before changing the value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WarningMessageAttribute(string message) : Attribute
{
    public readonly string message = message;
}
