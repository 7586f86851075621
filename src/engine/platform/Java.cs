namespace Grovara.Engine;

/// <summary>The bridge to the Java side: calls go out through its classes, and answers come back as messages.</summary>
public static class Java
{
    /// <summary>The engine's own class there, whose "currentActivity" leads to the system's services.</summary>
    public const string PlayerClassName = "com.grovara.engine.Player";

    public static JavaObject Class(string name) => Platform.Current.JavaClasses.GetValueOrDefault(name) ?? JavaObject.Absent;

    /// <summary>Delivers a message to the receivers on the scene object of that name. Call it on the run's thread.</summary>
    public static void SendMessage(string objectName, string message, string argument = "")
    {
        foreach (var receiver in Scene.Find(objectName)?.Components.OfType<IMessageReceiver>().ToList() ?? [])
            Guarded.Call(receiver, target => target.OnMessage(message, argument));
    }
}
