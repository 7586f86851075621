namespace Grovara.Engine;

/// <summary>One playing sound as the listener hears it in this frame.</summary>
/// <param name="Id">The same from frame to frame, and new for every start of a source.</param>
/// <param name="Gain">Left and right.</param>
/// <param name="Priority">Lower numbers are kept when there are too many voices.</param>
public readonly record struct Voice(int Id, AudioClip Clip, Vector2 Gain, float Pitch, bool Loops, int Priority);
