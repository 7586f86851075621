namespace Grovara.Engine;

/// <summary>A component that hears the messages which the Java side sends to its object's name.</summary>
public interface IMessageReceiver
{
    void OnMessage(string message, string argument);
}
