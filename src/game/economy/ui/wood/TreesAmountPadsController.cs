namespace GrovaraGame;

/// <summary>
/// The wood column: a pad for each unlocked tree type, the newest on top, which collapses to a single pad. It hangs under the
/// settings column. Where the pads stand is worked out in the layout file.
/// </summary>
public sealed class TreesAmountPadsController : Component
{
    public required SettingsPadsController settingsPadsController;

    /// <summary>The parent of the expanded column's pads.</summary>
    public required Transform podsRoot;

    /// <summary>Has the local position and scale of the top slot.</summary>
    public required Transform headPadTransformReference;

    /// <summary>From one slot to the next.</summary>
    public required Vector3 padsOffset;

    public float padsScaleFactor = 1;
    public int activePodsPositions;
    public int expandedPodsPositions;
    public float oneSlotMoveTime = 0.5f;
    public required Curve moveCurve;
    public required TreeAmountPad treeAmountPadTemplate;

    /// <summary>The one pad of the collapsed column. Its parent is hidden while the column is expanded.</summary>
    public required TreeAmountPad amountPadItem;

    public required ProgressionSettings progressionSettings;
    public required ZoneSettings zoneSettings;
    public bool hidePrevZonesUnusedTrees;

    /// <summary>Its first child is shown while the column is collapsed.</summary>
    public required Button expendButton;

    /// <summary>From the lowest pad to the button.</summary>
    public required Vector3 buttonOffset;

    private readonly List<(int Type, TreeAmountPad Pad)> pads = [];

    /// <summary>Whole units by tree type number.</summary>
    private readonly Dictionary<int, int> treesData = [];

    /// <summary>From the settings column's last pad to this column, in canvas units.</summary>
    private Vector3? settingsPadsOffset;

    private GameData? gameData;
    private bool expended;

    /// <summary>A new home was bought, and its first tree type has no pad yet.</summary>
    private bool newZone;

    /// <summary>Raised whenever the column or a pad has moved.</summary>
    public event Action? PadsUpdated;

    /// <summary>In screen pixels.</summary>
    public float LowestPoint => LowestPart.Transform.Position.Y;

    private Component LowestPart => expendButton.IsSceneObjectActive() ? expendButton : pads is [.., var last] ? last.Pad : this;

    private int TreesPerZone => zoneSettings.FieldsInZoneCount;

    /// <summary>The empty pads of earlier zones.</summary>
    private readonly HashSet<TreeAmountPad> prevZonesPads = [];

    private Routine? animationRoutine;

    private bool IsMoving => animationRoutine is { IsRunning: true };

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        treesData.Clear();
        ListenUntilDestroyed(OnAmountChanged, h => gameData.TreesAmountChanged += h, h => gameData.TreesAmountChanged -= h);
        ListenUntilDestroyed(OnZoneBuildingsActivated,
            h => gameData.LastActivatedZoneBuildingsIndexChanged += h, h => gameData.LastActivatedZoneBuildingsIndexChanged -= h);
    }

    protected override void OnCreate()
    {
        ListenUntilDestroyed(ToggleExpanded, h => expendButton.Clicked += h, h => expendButton.Clicked -= h);
        ListenUntilDestroyed(Reanchor, h => settingsPadsController.PadMoved += h, h => settingsPadsController.PadMoved -= h);
        ListenUntilDestroyed(OnLastPadChanged,
            h => settingsPadsController.LastPadChanged += h, h => settingsPadsController.LastPadChanged -= h);
    }

    // Measured from the settings column's last pad as it was laid out, shown or not, so that the column closes up under
    // a pad that is hidden. Until then there is nothing to keep: a pad may be hidden before the first frame.
    protected override void OnStart() => StartRoutine(RoutineUtils.ExecuteAfter(() =>
    {
        if (settingsPadsController.pads is [.., var laidOutLast])
            settingsPadsOffset = (Transform.Position - laidOutLast.Transform.Position) / Transform.WorldScale;
        Reanchor();
        UpdateVisual(expended, expendChanged: false);
    }));

    protected override void OnDestroy() => RoutineUtils.Stop(animationRoutine);

    private void OnLastPadChanged(UIRect lastPad) => Reanchor();

    private void OnZoneBuildingsActivated(int zoneIndex)
    {
        newZone = true;
        UpdateVisual(expended, expendChanged: false);
    }

    private void Reanchor()
    {
        if (settingsPadsController.LastPad is { } lastPad && settingsPadsOffset is { } offset)
            this.SetPositionY(lastPad.Transform.Position.Y + offset.Y * Transform.WorldScale.Y);
        PadsUpdated?.Invoke();
    }

    private void ToggleExpanded()
    {
        if (IsMoving)
            return;

        expended = !expended;
        expendButton.Transform.Children[0].SetActive(!expended);
        amountPadItem.Parent!.SetActive(!expended);
        podsRoot.SetActive(expended);
        UpdateVisual(expended, expendChanged: true);
    }

    private void OnAmountChanged(int type, float amount, bool isFirstOfType)
    {
        var whole = int.CreateSaturating(MathF.Floor(amount));
        var isKnown = treesData.TryGetValue(type, out var wholeBefore);
        if (isKnown && whole == wholeBefore)
            return;

        treesData[type] = whole;
        if (!isKnown && pads.Count % TreesPerZone != 0)
            newZone = false;

        // A pad comes, goes or returns only with a type's first and last unit.
        if (!isKnown || whole == 0 || wholeBefore == 0)
            UpdateVisual(expended, expendChanged: false);
        SetPadAmount(type, amount);
        RefreshCollapsedPad();
    }

    private void SetPadAmount(int type, float amount)
    {
        var index = pads.FindIndex(entry => entry.Type == type);
        if (index >= 0)
        {
            pads[index].Pad.UpdateAmount(amount);
        }
        else if (!IsMoving)
        {
            Log.Error(" Index: {0} was out of range. Tree type number = {1}".FormatWith(index, type));
            UpdateVisual(expended, expendChanged: false);
        }
    }

    private void RefreshCollapsedPad()
    {
        if (pads.Count == 0)
            return;

        var stocked = pads.Find(static entry => entry.Pad.GetAmount() >= 1).Pad;
        amountPadItem.UpdateIcon(stocked?.GetSprite() ?? amountPadItem.GetSprite() ?? pads[0].Pad.GetSprite());
        amountPadItem.UpdateAmount((stocked ?? pads[0].Pad).GetAmount());
    }

    // An update that comes during a move is made up for at the move's end.
    private void UpdateVisual(bool expand, bool expendChanged)
    {
        if (IsMoving || gameData is null)
            return;

        AddNewPads(gameData);
        FindPrevZonesPads(gameData);
        RefreshCollapsedPad();
        if (expendChanged)
            animationRoutine = RoutineUtils.LerpFloat01(oneSlotMoveTime, moveCurve, Spread, OnMoveEnded).Start();
        else
            Spread(1);

        void Spread(float progress) => PlacePads(expand ? progress : 1 - progress);
    }

    private void OnMoveEnded()
    {
        animationRoutine = null;
        UpdateVisual(expended, expendChanged: false);
    }

    private void AddNewPads(GameData data)
    {
        // A damaged save can hold wood of a type that it does not count as unlocked.
        var newest = treesData.Keys.Append(data.MaxUnlockedTreeType).Max();
        for (var type = pads.Count + 1; type <= newest; type++)
        {
            var look = new PadLook(Slot(newest - type), headPadTransformReference.LocalScale, Alpha: 0);
            var icon = zoneSettings.GetTreeIcon(type - 1);
            var pad = TreeAmountPad.Duplicate(treeAmountPadTemplate, podsRoot, look, icon, data.GetTreesAmount(type));
            pads.Insert(0, (type, pad));
        }
    }

    private void FindPrevZonesPads(GameData data)
    {
        prevZonesPads.Clear();
        if (pads.Count < TreesPerZone)
            return;

        var inThisZone = pads.Count % TreesPerZone;
        if (inThisZone == 0 && !newZone)
            inThisZone = TreesPerZone;
        foreach (var (type, pad) in pads.Skip(inThisZone))
        {
            if (data.GetTreesAmount(type) < 1)
                prevZonesPads.Add(pad);
        }
    }

    /// <param name="spread">From 0, all in the top slot, to 1, each in its own.</param>
    private void PlacePads(float spread)
    {
        var hidesEmptyPads = hidePrevZonesUnusedTrees && zoneSettings.IsZoningEnabled;
        var shown = 0;
        foreach (var (_, pad) in pads)
        {
            var isHidden = hidesEmptyPads && prevZonesPads.Contains(pad);
            pad.ApplyVisualParams(Slot(shown * spread), headPadTransformReference.LocalScale, isHidden ? 0 : 1);
            if (!isHidden)
                shown++;
        }

        expendButton.SetLocalPosition(Slot(Math.Max(shown - 1, 0) * spread) + buttonOffset);
        PadsUpdated?.Invoke();
    }

    private Vector3 Slot(float index) => headPadTransformReference.LocalPosition + index * padsOffset;
}
