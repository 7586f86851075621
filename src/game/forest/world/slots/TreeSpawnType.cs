namespace GrovaraGame;

/// <summary>Which wood a slot grows: that of its chunk's field, or that of the next field.</summary>
public enum TreeSpawnType
{
    Main,
    Secondary,
}
