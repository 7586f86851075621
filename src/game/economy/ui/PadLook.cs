namespace GrovaraGame;

/// <summary>Where a pad of one of the HUD's columns stands in its parent, how large, and how visible.</summary>
public readonly record struct PadLook(Vector3 Position, Vector3 Scale, float Alpha);
