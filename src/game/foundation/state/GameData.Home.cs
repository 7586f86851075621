namespace GrovaraGame;

public sealed partial class GameData
{
    private static readonly IntKey CurrentZoneKey = new("CurrentZone", least: 0);
    private static readonly IntKey LastActivatedBuildingsKey = new("LastActivatedZoneBuildingsIndex");
    private static readonly PositionKey HomePositionKey = new("HomeTeleportPosition");
    private static readonly PositionKey FoxPositionKey = new("FoxTeleportPosition");

    /// <summary>A saved index beyond it is damage, and would leave the hero without a home for good.</summary>
    private const int FarthestHome = 1000;

    private IBuildingsData? buildingsData;

    /// <summary>
    /// Raised with the new and the previous zone on every set of <see cref="CurrentZone"/>, also when they are equal.
    /// </summary>
    public event Action<int, int>? PlayerEnteredNewZone;

    public event Action? BuildingsDataSet;
    public event Action<int>? LastActivatedZoneBuildingsIndexChanged;
    public event Action? PlayerTeleported;

    /// <summary>The buildings placed last, which need not be the hero's home.</summary>
    public IBuildingsData? BuildingsData
    {
        get => buildingsData;
        set
        {
            if (value == buildingsData)
                return;

            buildingsData?.PlayerEnteredNewZone -= OnPlayerEnteredNewZone;
            buildingsData = value;
            if (value == null)
                return;

            // At any home and not only the first: this also repairs positions that a damaged save has lost.
            if (value.BuildingIndex == LastActivatedZoneBuildingsIndex)
                StoreTeleportPositions();

            value.PlayerEnteredNewZone += OnPlayerEnteredNewZone;
            BuildingsDataSet?.Invoke();
        }
    }

    public int CurrentZone
    {
        get => StoredZone;
        set
        {
            var previous = CurrentZone;
            CurrentZoneKey.Value = value;
            PlayerEnteredNewZone?.Invoke(value, previous);
        }
    }

    /// <summary>
    /// The buildings that are the hero's home. Setting it moves both teleport positions to the current buildings.
    /// </summary>
    public int LastActivatedZoneBuildingsIndex
    {
        get => LastActivatedBuildingsKey.Value is > 0 and <= FarthestHome and var index ? index : 0;
        set
        {
            Store(LastActivatedBuildingsKey, value, LastActivatedZoneBuildingsIndexChanged);
            StoreTeleportPositions();
        }
    }

    public Vector3 HomeTeleportPosition
    {
        get => ReadPosition(HomePositionKey, buildingsData?.TeleportTarget);
        set => HomePositionKey.Set(value);
    }

    public Vector3 FoxTeleportPosition
    {
        get => ReadPosition(FoxPositionKey, buildingsData?.FoxTeleportTarget);
        set => FoxPositionKey.Set(value);
    }

    public bool IsHomeTeleportPositionSet => HomePositionKey.TryGet(out _);

    /// <summary>The hero's zone, for the sound player, which is older than the game state and outlives it.</summary>
    internal static int StoredZone => CurrentZoneKey.Value;

    public void OnPlayerEnteredNewZone(int newZone) => CurrentZone = newZone;

    /// <summary>Records the trip home, and returns where the hero is to stand.</summary>
    public Vector3 PlayerTeleportToBase()
    {
        CurrentZone = LastActivatedZoneBuildingsIndex;
        PlayerTeleported?.Invoke();
        return HomeTeleportPosition;
    }

    public void ForceSetCurrentBuildingsAsStart()
    {
        if (buildingsData is not { } buildings)
            return;

        LastActivatedZoneBuildingsIndex = buildings.BuildingIndex;
        CurrentZone = buildings.ZoneIndex;
    }

    private void StoreTeleportPositions()
    {
        if (buildingsData == null)
            return;

        HomeTeleportPosition = buildingsData.TeleportTarget.Position;
        FoxTeleportPosition = buildingsData.FoxTeleportTarget.Position;
    }

    private Vector3 ReadPosition(PositionKey key, Transform? target)
    {
        if (key.TryGet(out var position))
            return position;

        if (target == null)
            return PlayerData.Position;

        key.Set(target.Position);
        return target.Position;
    }
}
