namespace Grovara.Desktop;

/// <summary>The game cannot be shown on this machine. The message is one line, meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
