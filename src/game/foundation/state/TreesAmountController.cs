using System.Globalization;

namespace GrovaraGame;

/// <summary>
/// The wood inventory: an amount for each tree type number, whose floor is the whole units. Wood changes many times a
/// second, so it lives in memory and is stored every few seconds, on a pause and when disposed. Every snapshot of the
/// saved values holds it as it stands, so that a trade of wood for money is saved whole.
/// </summary>
public sealed class TreesAmountController : IDisposable
{
    private static readonly KeyFamily<FloatKey> WoodKeys = new("WoodAmountOfTypeNumber_", name => new FloatKey(name, least: 0));
    private static readonly IntKey MaxUnlockedTreeTypeKey = new("MaxUnlockedTreeType", fallback: 1);
    private static readonly IntKey HighestReportedTypeKey = new("treeCommonId");
    private static readonly KeyFamily<IntKey> GainCountKeys = new("TreeLevel", name => new IntKey(name));

    private const float UpdateRate = 5;
    private const float SmallestSavedChange = 0.001f;
    private const int GainsPerReport = 50;

    private readonly Dictionary<int, float> cachedTreesAmountValues = [];
    private readonly Dictionary<int, float> prefsTreesAmountValues = [];
    private float prevUpdateTime = Time.Now;

    public TreesAmountController()
    {
        MaxUnlockedTreeType = MaxUnlockedTreeTypeKey.Value;
        Preferences.AddCache(WriteInto);
    }

    public event Action<int, float, bool>? TreesAmountChanged;
    public event Action<int, int>? TreeUnitsAdded;

    public int MaxUnlockedTreeType
    {
        get;
        set
        {
            field = value;
            MaxUnlockedTreeTypeKey.Value = value;
        }
    }

    public FloatKey WoodKey(int treeTypeNumber) => WoodKeys[treeTypeNumber];

    public float GetTreesAmount(int treeTypeNumber) => GetTreesAmount(treeTypeNumber, out _);

    /// <summary>The amount; <paramref name="isFirst"/> tells that this is the run's first read of a type never saved.</summary>
    public float GetTreesAmount(int treeTypeNumber, out bool isFirst)
    {
        isFirst = false;
        if (cachedTreesAmountValues.TryGetValue(treeTypeNumber, out var amount))
            return amount;

        var key = WoodKey(treeTypeNumber);
        isFirst = !key.Exists;
        amount = key.Value;
        return cachedTreesAmountValues[treeTypeNumber] = prefsTreesAmountValues[treeTypeNumber] = amount;
    }

    /// <summary>Whether there is wood of a type that has been read in this run.</summary>
    public bool HasTreeType(int treeTypeNumber) => cachedTreesAmountValues.GetValueOrDefault(treeTypeNumber) > 0;

    public void SetTreesAmount(int treeTypeNumber, float value, bool isFirstOfType)
    {
        // The read puts the saved amount on record, for the next flush to compare with.
        GetTreesAmount(treeTypeNumber);
        cachedTreesAmountValues[treeTypeNumber] = value;
        if (isFirstOfType)
            Unlock(treeTypeNumber);

        TreesAmountChanged?.Invoke(treeTypeNumber, value, isFirstOfType);
    }

    public void AddTreesAmount(int treeTypeNumber, float valueToAdd)
    {
        var before = GetTreesAmount(treeTypeNumber, out var isFirst);
        var after = before + valueToAdd;
        Unlock(treeTypeNumber);
        SetTreesAmount(treeTypeNumber, after, isFirst);

        var gained = int.CreateSaturating(MathF.Floor(after) - MathF.Floor(before));
        if (gained <= 0)
            return;

        TreeUnitsAdded?.Invoke(treeTypeNumber, gained);
        TaskManager.TaskTreeProgressAdd(gained);
        ReportGain(treeTypeNumber);
    }

    public void RemoveTreesAmount(int treeTypeNumber, float valueToRemove) =>
        SetTreesAmount(treeTypeNumber, GetTreesAmount(treeTypeNumber) - valueToRemove, false);

    public void OnFrame()
    {
        if (Time.Now - prevUpdateTime <= UpdateRate)
            return;

        prevUpdateTime = Time.Now;
        UpdatePrefsValues();
    }

    /// <summary>Saves the amounts that have moved. A type that was only read gets no key, so it stays locked.</summary>
    public void UpdatePrefsValues()
    {
        foreach (var (type, amount) in cachedTreesAmountValues)
        {
            if (HasMoved(type, amount))
                WoodKey(type).Value = prefsTreesAmountValues[type] = amount;
        }
    }

    /// <summary>Puts the amounts that have moved into a snapshot, in place of any value of another kind.</summary>
    private void WriteInto(PreferenceValues snapshot)
    {
        foreach (var (type, amount) in cachedTreesAmountValues)
        {
            if (!HasMoved(type, amount))
                continue;

            var key = WoodKey(type).Name;
            snapshot.Remove(key);
            snapshot.Floats[key] = amount;
        }
    }

    private bool HasMoved(int type, float amount) => Math.Abs(prefsTreesAmountValues[type] - amount) >= SmallestSavedChange;

    public void Dispose()
    {
        UpdatePrefsValues();
        Preferences.RemoveCache(WriteInto);
        TreesAmountChanged = null;
        TreeUnitsAdded = null;
    }

    private void Unlock(int treeTypeNumber)
    {
        if (MaxUnlockedTreeType < treeTypeNumber)
            MaxUnlockedTreeType = treeTypeNumber;
    }

    private static void ReportGain(int treeTypeNumber)
    {
        var highestReported = HighestReportedTypeKey.Value;
        if (highestReported < treeTypeNumber)
        {
            SendMessages.Instance?.SendMsg("woodCurrentMaxLevel", Text(treeTypeNumber));
            HighestReportedTypeKey.Value = treeTypeNumber;
        }

        var count = GainCountKeys[highestReported].Add(1);
        if (count == 1 || count % GainsPerReport == 0)
            SendMessages.Instance?.SendMsg("totalTree", Text(treeTypeNumber), Text(count));
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
