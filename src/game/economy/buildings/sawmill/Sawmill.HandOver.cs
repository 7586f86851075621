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
            if (Deliver(type, units))
                ShowDelivery(type, place, icons: 1);
            treeGetSound?.Play(place);
        });
    }

    /// <summary>The wood goes on from where the hero caught it to its counter.</summary>
    private void ShowDelivery(int type, Vector3 from, int icons)
    {
        var icon = zoneSettings.GetTreeIcon(type - 1);
        gameData.UIData.RewardFlights.ToCounter(RewardCounter.Wood, RewardFlights.At(from), icons, icon);
    }

    /// <summary>Both sides are saved together, so that the wood is never in both stocks or in neither.</summary>
    /// <returns>Whether there was wood still to give.</returns>
    private bool Deliver(int type, int units)
    {
        if (promisedUnits == 0 || type != promisedType)
            return false;

        promisedUnits -= units;
        gameData.AddTreesAmount(type, units);
        gameData.SaveTreesAmounts();
        SaveCapacity();
        return true;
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
