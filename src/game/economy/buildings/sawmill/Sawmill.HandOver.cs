namespace GrovaraGame;

public sealed partial class Sawmill
{
    private readonly Deliveries deliveries = new();
    private Routine? collectRoutine;
    private int unitsOnTheWay;

    private bool IsHandingOver => collectRoutine is { IsRunning: true };

    private void OnContact(Collider other)
    {
        if (isInitialized)
            StartHandOver();
    }

    private void StartHandOver()
    {
        UpdateStorageVisual();
        if (!IsHandingOver && createdTreesVisual.Count > 0)
            collectRoutine = MoveStorageToPlayer(sawmillSettings.maxCollectProcessTime, sawmillSettings.maxBetweenTreesDaley).Start();
    }

    /// <summary>The whole units are shared among the logs, which fly from the top of the pile down.</summary>
    private IEnumerator MoveStorageToPlayer(float fullFreeTime, float maxTimeDelay)
    {
        Ads.ShowInterstitialIfNecessary(AdsTagType.SawmillTreesCollect, null);
        var (perLog, extra) = Math.DivRem(WholeUnits, createdTreesVisual.Count);
        var flights = createdTreesVisual.Select((log, slot) => (log, Promise(perLog + (slot < extra ? 1 : 0)))).Reverse().ToList();
        createdTreesVisual.Clear();
        currentCapacity = 0;
        UpdateLabels();

        var pause = new WaitSeconds(Math.Min(fullFreeTime / flights.Count, maxTimeDelay));
        foreach (var (log, land) in flights)
        {
            log.SetParent(null);
            log.MovePosition(gameData.PlayerData.SellingTreesTravelStartPosition, sawmillSettings.treeFlyTime, () =>
            {
                treeGetSound?.Play(log.Position, null);
                PutAway(log);
                land();
            });
            yield return pause;
        }
    }

    private Action Promise(int units)
    {
        var type = currentLevelSettings.treeTypeIndex;
        unitsOnTheWay += units;
        return deliveries.Promise(() =>
        {
            unitsOnTheWay -= units;
            gameData.AddTreesAmount(type, units);
            gameData.SaveTreesAmounts();
            SaveCapacity();
        });
    }
}
