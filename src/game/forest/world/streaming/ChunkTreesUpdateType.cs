namespace GrovaraGame;

/// <summary>Which trees chunks test their slots against the camera. The others fill every slot.</summary>
public enum ChunkTreesUpdateType
{
    None,
    Border,
    All,
}
