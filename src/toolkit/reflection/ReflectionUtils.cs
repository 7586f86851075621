/*
 * Looks members up by reflection on each call. GetField and GetMethod pair a member with its
 * owner, and SetValue and Invoke extend that pair, so a missing member throws there and not at the
 * lookup. Both RaiseEvent overloads read the delegate behind an event and pass it to Raise, which
 * logs when there is none.
 */
using System.Reflection;

namespace Utilities;

/// <summary>Reaches an object's fields, methods and events by name, whether they are public or not.</summary>
public static class ReflectionUtils
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static (object Owner, FieldInfo? Field) GetField(object owner, string name) => (owner, GetFieldInfo(owner, name));

    /// <summary>Searches the object's own class first, then each of its bases.</summary>
    public static FieldInfo? GetFieldInfo(object owner, string name)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked in turn and the most derived match wins.
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, AnyInstanceMember) is { } field)
                return field;
        }

        return null;
    }

    public static T? GetValue<T>(object owner, string name)
    {
        var field = GetFieldInfo(owner, name) ?? throw new MissingFieldException(owner.GetType().Name, name);
        return field.GetValue(owner) is { } value ? (T)value : default;
    }

    /// <summary>If asked to, also calls the method that the field's <see cref="OnValueChangedAttribute"/> names.</summary>
    public static void SetValue(this (object Owner, FieldInfo? Field) member, object? value, bool callHandler = false)
    {
        var field = member.Field ?? throw new MissingFieldException();
        field.SetValue(member.Owner, value);
        // The handler runs after the store, without arguments, and also when the new value equals
        // the old one.
        if (callHandler && field.GetCustomAttribute<OnValueChangedAttribute>() is { } handler)
            GetMethod(member.Owner, handler.MethodName).Invoke();
    }

    /// <summary>
    /// Bases are not walked here, so a private method is found only when the object's own class
    /// declares it.
    /// </summary>
    public static (object Owner, MethodInfo? Method) GetMethod(object owner, string name) =>
        (owner, owner.GetType().GetMethod(name, AnyInstanceMember));

    public static object? Invoke(this (object Owner, MethodInfo? Method) member, params object?[] arguments) =>
        Call(member.Method ?? throw new MissingMethodException(), member.Owner, arguments);

    /// <summary>Raises an instance event whose subscribers take the sender and the event data.</summary>
    public static void RaiseEvent(object owner, string eventName, EventArgs? eventData = null)
    {
        // A field-like event keeps its delegate in a private field of the same name, found here
        // only if the object's own class declares the event.
        var field = owner.GetType().GetField(eventName, BindingFlags.Instance | BindingFlags.NonPublic);
        Raise(field?.GetValue(owner), owner.ToString(), eventName, [owner, eventData ?? EventArgs.Empty]);
    }

    /// <summary>Raises a static event.</summary>
    public static void RaiseEvent(Type type, string eventName, params object?[] arguments)
    {
        var field = type.GetField(eventName, BindingFlags.Static | BindingFlags.NonPublic);
        Raise(field?.GetValue(null), type.Name, eventName, arguments);
    }

    private static void Raise(object? eventField, string? ownerName, string eventName, object?[] arguments)
    {
        // Null stands both for a field that was not found and for an event that nobody has
        // subscribed to.
        if (eventField is not Delegate subscribers)
        {
            Log.Warning($"Could not find event in {ownerName} of name {eventName}");
            return;
        }

        try
        {
            foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
                Call(subscriber.Method, subscriber.Target, arguments);
        }
        catch (TargetParameterCountException)
        {
            Log.Error($"Number of parameters specified does not match the expected number. Event Name: {eventName}");
        }
    }

    /// <summary>
    /// Without this flag, an exception thrown by the called method would arrive wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static object? Call(MethodInfo method, object? owner, object?[] arguments) =>
        method.Invoke(owner, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
