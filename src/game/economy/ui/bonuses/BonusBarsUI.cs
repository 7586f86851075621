namespace GrovaraGame;

/// <summary>The column with a countdown bar for each running bonus, in the order in which they started.</summary>
public sealed class BonusBarsUI : Component, IDisposable
{
    public required BonusProgressBar speedBar;
    public required BonusProgressBar powerBar;
    public required BonusProgressBar rainBar;
    public required BonusProgressBar rangeBar;

    /// <summary>The first slot.</summary>
    public required Transform startPosition;

    /// <summary>From one slot to the next.</summary>
    public required Vector3 offsets;

    public float alphaChangeTime = 0.1f;
    public float changePositionTime = 0.1f;

    /// <summary>Whether a bonus that is picked up again restarts its running bar.</summary>
    public bool startOrRestart;

    private readonly Dictionary<CollectableType, BonusProgressBar> barsExemplars = [];
    private readonly List<BonusProgressBar> activeBars = [];

    /// <summary>The bars that stand in the column, in slot order: the shown ones, and those still fading out in their slots.</summary>
    private readonly List<BonusProgressBar> standing = [];
    private GameData gameData = null!;

    public event Action<CollectableType>? BonusBarRunout;

    public IReadOnlyList<BonusProgressBar> ActiveBars => activeBars;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        AddBar(CollectableType.DamageBonus, powerBar);
        AddBar(CollectableType.AttackSpeedBonus, speedBar);
        AddBar(CollectableType.RainBonus, rainBar);
        AddBar(CollectableType.RangeBonus, rangeBar);
        if (gameData.BonusData is not { } bonuses)
            return;

        bonuses.BonusActivated += ActivateBar;
        foreach (var type in Enum.GetValues<CollectableType>().Where(bonuses.IsBonusActive))
            ActivateBar(type);
    }

    public void Dispose() => BonusBarRunout = null;

    protected override void OnDestroy() => Dispose();

    private Vector3 Slot(int index) => startPosition.LocalPosition + index * offsets;

    private void AddBar(CollectableType type, BonusProgressBar template)
    {
        var bar = barsExemplars[type] = template.Duplicate(Transform, Slot(0));
        bar.SetActive(false);
        bar.TimeAdded += Show;
        bar.TimerEnded += ended =>
        {
            Remove(ended);
            BonusBarRunout?.Invoke(type);
        };
    }

    private void ActivateBar(CollectableType type)
    {
        if (!barsExemplars.TryGetValue(type, out var bar) || gameData.BonusData?.TryGetBonusData(type) is not { } bonus)
            return;

        Show(bar);

        bar.StartTimer(bonus.InitialDuration, bonus.InitialDuration - bonus.CurrentDuration, startOrRestart);
    }

    /// <summary>A bar that is still fading out counts as gone, and comes back at the end of the column.</summary>
    private void Show(BonusProgressBar bar)
    {
        if (activeBars.Contains(bar))
            return;

        bar.SetActive(true);
        bar.AnimateAlpha(0);
        bar.AnimateAlpha(1, alphaChangeTime);
        if (standing.Remove(bar))
            CloseRanks();
        bar.StopAllPositionRoutines();
        bar.Transform.LocalPosition = Slot(standing.Count);
        standing.Add(bar);
        activeBars.Add(bar);
    }

    /// <summary>
    /// The bar fades out in its slot before the bars below it close ranks. Moving up at once, they slid through it while it
    /// faded, and it showed as a ghost between them and the money above the column.
    /// </summary>
    private void Remove(BonusProgressBar bar)
    {
        activeBars.Remove(bar);
        bar.AnimateAlpha(1);
        bar.AnimateAlpha(0, alphaChangeTime, () =>
        {
            bar.SetActive(false);
            standing.Remove(bar);
            CloseRanks();
        });
    }

    private void CloseRanks()
    {
        for (var i = 0; i < standing.Count; i++)
            standing[i].MoveLocalPosition(Slot(i), changePositionTime);
    }
}
