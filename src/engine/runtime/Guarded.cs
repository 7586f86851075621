namespace Grovara.Engine;

/// <summary>Calls game code so that an exception is logged and stops only that call.</summary>
public static class Guarded
{
    public static void Call<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(handler, static action => action());
    }

    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(argument, handler);
    }
}
