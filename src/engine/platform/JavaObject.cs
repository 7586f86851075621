namespace Grovara.Engine;

/// <summary>An object or a class on the Java side. A member that it lacks does nothing and gives the default value.</summary>
public sealed class JavaObject
{
    public static JavaObject Absent => new();

    public Dictionary<string, object> Fields { get; } = [];

    public Dictionary<string, Func<object?[], object?>> Methods { get; } = [];

    public T? Get<T>(string field) => Fields.GetValueOrDefault(field) is T value ? value : default;

    public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    public T? Call<T>(string method, params object?[] arguments) =>
        Methods.GetValueOrDefault(method)?.Invoke(arguments) is T result ? result : default;
}
