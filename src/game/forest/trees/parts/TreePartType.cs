namespace GrovaraGame;

/// <summary>Which bit of its tree a part is.</summary>
public enum TreePartType
{
    Crown,
    Trunk,
}
