/*
 * Rolls every spawnCheckTime seconds from construction until Dispose, and keeps a success in one
 * flag until a slot claims it. NeedToOverrideTree checks the slot and clears the flag;
 * GetOverrideTreeTemplate then looks up which tree suits the zone and field.
 */
namespace GrovaraGame;

/// <summary>Rolls now and then whether a special tree is due, and gives it to the next fitting slot near the hero.</summary>
public class OverrideTreesProbabilityController<T> : ProbabilityController<T>, IOverrideTreesProbabilityController
    where T : class, IProbabilitySpawnableData
{
    protected readonly GameData gameData;
    protected bool needToSpawnOverrideTree;

    private readonly OverrideTreeSettings settings;
    private readonly Routine rollRoutine;

    public OverrideTreesProbabilityController(GameData gameData, OverrideTreeSettings settings, IProbabilitySpawnSettings<T> roll)
        : base(roll)
    {
        this.gameData = gameData;
        this.settings = settings;
        rollRoutine = RoutineUtils.LoopExecute(RollIfNoneIsDue, settings.spawnCheckTime).Start();
    }

    public Tree? GetOverrideTreeTemplate(int zoneIndex, int zoneTreeTypeIndex) =>
        settings.GetOverrideTreeTemplate(zoneIndex, zoneTreeTypeIndex);

    public virtual bool NeedToOverrideTree(Vector3 treePos, int treeType)
    {
        // A slot that fails any test leaves the flag set, so the due tree waits for a later slot.
        if (!needToSpawnOverrideTree || !IsAmongLastUnlocked(treeType) || !IsInRange(treePos))
            return false;

        needToSpawnOverrideTree = false;
        return true;
    }

    public override void Dispose()
    {
        RoutineUtils.Stop(rollRoutine);
        base.Dispose();
    }

    protected bool IsInRange(Vector3 treePos) =>
        Vector3.Distance(treePos, gameData.PlayerData.Position) < settings.maxDistanceFromPlayer;

    /// <summary>
    /// With type 5 unlocked last and an amount of 2, types 5 and 4 pass (differences 0 and 1) and
    /// type 3 fails; an amount of 0 rejects type 5 too.
    /// </summary>
    private bool IsAmongLastUnlocked(int treeType) =>
        gameData.MaxUnlockedTreeType - treeType < settings.spawnOnLastTreeTypesAmount;

    /// <summary>
    /// The short circuit skips the roll while a tree is due, so at most one waits.
    /// </summary>
    private void RollIfNoneIsDue() => needToSpawnOverrideTree = needToSpawnOverrideTree || GetSpawnData().Any();
}

/// <summary>The roll over a special tree's own settings.</summary>
public class OverrideTreesProbabilityController(GameData gameData, OverrideTreeSettings settings)
    : OverrideTreesProbabilityController<OverrideTreeSpawnData>(gameData, settings, settings);
