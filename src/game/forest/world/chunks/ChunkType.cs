namespace GrovaraGame;

/// <summary>Whether a trees chunk lies within one field, or holds the border with the next.</summary>
public enum ChunkType
{
    Default,
    Transitional,
}
