namespace GrovaraGame;

public sealed partial class Sawmill
{
    private readonly FlyingLogs flyingLogs = new();
    private Routine? collectRoutine;

    // What has left the stock and not yet reached the hero, in the air or waiting for its turn.
    private int promisedUnits;
    private int promisedType;

    private bool IsHandingOver => collectRoutine is { IsRunning: true };

    private void OnCollectZoneEntered(Collider other) => TryHandOver();

    private void TryHandOver()
    {
        if (IsHandingOver)
            return;

        UpdateStorageVisual();
        if (createdTreesVisual.Count == 0)
            return;

        collectRoutine = MoveStorageToPlayer(sawmillSettings.MaxCollectProcessTime, sawmillSettings.MaxBetweenTreesDaley).Start();
    }

    private IEnumerator MoveStorageToPlayer(float fullFreeTime, float maxTimeDelay)
    {
        Ads.ShowInterstitialIfNecessary(AdsTagType.SawmillTreesCollect);

        var delay = Math.Min(fullFreeTime / createdTreesVisual.Count, maxTimeDelay);
        var (unitsPerLog, extra) = Math.DivRem(WholeUnits, createdTreesVisual.Count);
        promisedType = currentLevelSettings.treeTypeIndex;
        promisedUnits += WholeUnits;
        currentCapacity = 0;
        UpdateLabels();

        for (var slot = createdTreesVisual.Count - 1; slot >= 0; slot--)
        {
            SendLog(slot, promisedType, unitsPerLog + (slot < extra ? 1 : 0));
            yield return new WaitSeconds(delay);
        }

        // A unit may have been finished meanwhile.
        collectRoutine = null;
        UpdateStorageVisual();
    }

    private void SendLog(int slot, int type, int units)
    {
        var log = createdTreesVisual[slot];
        createdTreesVisual.RemoveAt(slot);
        var hero = gameData.PlayerData;
        flyingLogs.Launch(log, log.Position, () => hero.SellingTreesTravelStartPosition, sawmillSettings.TreeFlyTime, place =>
        {
            Deliver(type, units);
            treeGetSound?.Play(place);
        });
    }

    /// <summary>Both sides are saved together, so that the wood is never in both stocks or in neither.</summary>
    private void Deliver(int type, int units)
    {
        if (promisedUnits == 0 || type != promisedType)
            return;

        promisedUnits -= units;
        gameData.AddTreesAmount(type, units);
        SaveCapacity();
    }

    /// <summary>Gives the hero at once all that is on its way to him.</summary>
    private void FinishHandOver()
    {
        if (IsHandingOver)
            ClearStorageVisual();
        this.StopRoutineIfRunning(ref collectRoutine);
        flyingLogs.LandAll();
        Deliver(promisedType, promisedUnits);
    }
}
