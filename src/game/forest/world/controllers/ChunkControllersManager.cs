/*
 * Creates the controllers for trees and for buildings chunks, which subscribe to the row's events
 * as they are constructed, and passes application pauses and disposal on to both.
 */
namespace GrovaraGame;

/// <summary>Owns the controller of each kind of chunk.</summary>
public sealed class ChunkControllersManager(IChunkGenerationData chunkGenerationData,
    TreesGenerationSettings treesGenerationSettings, GameData gameData, GameCamera gameCamera, PlayerController player)
    : IDisposable
{
    private readonly List<IChunksController> chunksControllers =
    [
        new TreeChunksController(chunkGenerationData, gameData, treesGenerationSettings, gameCamera),
        new BuildingsChunkController(chunkGenerationData, gameData, gameCamera, player),
    ];

    public void OnApplicationPause() => chunksControllers.ForEach(controller => controller.OnApplicationPause());

    public void Dispose()
    {
        chunksControllers.ForEach(controller => controller.Dispose());
        // With the list empty, a later pause or a second Dispose reaches no controller.
        chunksControllers.Clear();
    }
}
