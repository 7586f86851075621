namespace Grovara.Playtest;

/// <summary>The game did something it must not, or failed to do what was waited for.</summary>
public sealed class PlayFailure(string message) : Exception(message);
