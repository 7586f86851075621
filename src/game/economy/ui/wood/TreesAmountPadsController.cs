namespace GrovaraGame;

/// <summary>
/// The wood column: a pad for each unlocked tree type, the newest on top, which collapses to a single pad. It hangs under the
/// settings column. Where the pads stand is worked out in the layout file.
/// </summary>
public sealed partial class TreesAmountPadsController : Component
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

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        treesData.Clear();
        gameData.TreesAmountChanged += OnAmountChanged;
        gameData.LastActivatedZoneBuildingsIndexChanged += _ =>
        {
            newZone = true;
            UpdateVisual(expended, expendChanged: false);
        };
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
}
