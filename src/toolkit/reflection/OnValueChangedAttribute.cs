namespace Utilities;

/// <summary>Names the method to call when <see cref="ReflectionUtils.SetValue"/> has changed the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnValueChangedAttribute(string methodName) : Attribute
{
    public string MethodName { get; } = methodName;
}
