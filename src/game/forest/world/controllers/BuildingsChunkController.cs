namespace GrovaraGame;

/// <summary>Sets up each clearing as it joins the row.</summary>
public sealed class BuildingsChunkController(IChunkGenerationData chunkGenerationData, GameData gameData, GameCamera gameCamera,
    PlayerController player) : ChunksController<BuildingsChunk>(chunkGenerationData)
{
    protected override void OnChunkAdded(BuildingsChunk chunk, bool front) => chunk.Init(gameData, gameCamera, player);
}
