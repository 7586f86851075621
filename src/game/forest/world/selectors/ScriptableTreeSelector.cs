/*
 * Holds the rank, the felled-slot right and the game data that concrete selectors share, while
 * ChunkTreesSelector initializes them and asks them in turn for a tree.
 */
using System.Diagnostics.CodeAnalysis;

namespace GrovaraGame;

/// <summary>A tree selector that is a settings asset.</summary>
public abstract class ScriptableTreeSelector : ExtendedSettingsAsset, ITreeSelector
{
    public bool canSpawnOnDestroyedTree;
    public int selectorPriority;

    protected GameData gameData = null!;

    public event Action? PriorityChanged;

    public virtual bool CanSpawnOnDestroyedTree => canSpawnOnDestroyedTree;
    /// <summary>
    /// ChunkTreesSelector sorts by this only in its Initialize, but compares it with cached choices
    /// at each ask.
    /// </summary>
    public virtual int Priority => selectorPriority;

    /// <summary>
    /// An override must call this one, or gameData stays null.
    /// </summary>
    public virtual void Initialize(GameData gameData) => this.gameData = gameData;

    public abstract bool TrySelectSpawnData(TreeSpawnParams slot, FieldSettings fieldSettings, int treeTypeID,
        int zoneTreeTypeIndex, [NotNullWhen(true)] out TreeSpawnData? spawnData);

    public void OnPriorityChanged() => PriorityChanged?.Invoke();
}
