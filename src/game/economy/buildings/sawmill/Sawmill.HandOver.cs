namespace GrovaraGame;

public sealed partial class Sawmill
{
    private readonly FlyingLogs flyingLogs = new();

    // The wood of each shown log, by slot, from the start of a hand-over until the log takes off.
    private readonly List<Goods> waitingParcels = [];
    private Routine? collectRoutine;

    private void OnCollectZoneEntered(Collider other) => TryHandOver();

    private void TryHandOver()
    {
        if (state is not State.Counting)
            return;

        UpdateStorageVisual();
        if (createdTreesVisual.Count == 0)
            return;

        BeginHandOver();
        collectRoutine = MoveStorageToPlayer(sawmillSettings.MaxCollectProcessTime, sawmillSettings.MaxBetweenTreesDaley).Start();
    }

    private IEnumerator MoveStorageToPlayer(float fullFreeTime, float maxTimeDelay)
    {
        Ads.ShowInterstitialIfNecessary(AdsTagType.SawmillTreesCollect);

        var delay = Math.Min(fullFreeTime / createdTreesVisual.Count, maxTimeDelay);
        var (unitsPerLog, extra) = Math.DivRem(WholeUnits, createdTreesVisual.Count);
        for (var slot = 0; slot < createdTreesVisual.Count; slot++)
        {
            waitingParcels.Add(Goods.Wood(currentLevelSettings.treeTypeIndex, unitsPerLog + (slot < extra ? 1 : 0)));
            GoodsInFlight.Send(waitingParcels[slot]);
        }

        // The whole units leave the stock as they are booked, and the fraction with them.
        currentCapacity = 0;
        UpdateLabels();
        SaveCapacity();

        for (var slot = createdTreesVisual.Count - 1; slot >= 0; slot--)
        {
            SendLog(slot);
            yield return new WaitSeconds(delay);
        }

        collectRoutine = null;
        EndHandOver();

        // A unit may have been finished meanwhile.
        UpdateStorageVisual();
    }

    private void SendLog(int slot)
    {
        var (log, parcel) = (createdTreesVisual[slot], waitingParcels[slot]);
        createdTreesVisual.RemoveAt(slot);
        waitingParcels.RemoveAt(slot);
        var hero = gameData.PlayerData;
        flyingLogs.Launch(log, log.Position, () => hero.SellingTreesTravelStartPosition, sawmillSettings.TreeFlyTime, place =>
        {
            if (GoodsInFlight.Deliver(gameData, parcel))
                ShowDelivery(parcel.Kind.TreeType, place);
            treeGetSound?.Play(place);
        });
    }

    /// <summary>The wood goes on from where the hero caught it to its counter.</summary>
    private void ShowDelivery(int type, Vector3 from)
    {
        var icon = zoneSettings.GetTreeIcon(type - 1);
        gameData.UIData.RewardFlights.ToCounter(RewardCounter.Wood, RewardFlights.At(from), amount: 1, icon);
    }

    /// <summary>Gives the hero at once all that is on its way to him.</summary>
    private void FinishHandOver()
    {
        if (EndHandOver())
        {
            ClearStorageVisual();
            this.StopRoutineIfRunning(ref collectRoutine);
        }

        flyingLogs.LandAll();
        foreach (var parcel in waitingParcels)
            GoodsInFlight.Deliver(gameData, parcel);
        waitingParcels.Clear();
    }
}
