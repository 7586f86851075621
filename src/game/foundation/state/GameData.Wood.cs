namespace GrovaraGame;

public sealed partial class GameData
{
    private readonly TreesAmountController treesAmountController = new();
    private readonly int woodTypesAmountInSettings;

    /// <summary>Raised with the tree type number, its new amount, and whether it is the first wood of that type.</summary>
    public event Action<int, float, bool>? TreesAmountChanged;

    /// <summary>Raised with the tree type number and the whole units gained.</summary>
    public event Action<int, int>? TreeUnitsAdded
    {
        add => treesAmountController.TreeUnitsAdded += value;
        remove => treesAmountController.TreeUnitsAdded -= value;
    }

    /// <summary>The highest type that has received wood; always a type that exists, whatever the save says.</summary>
    public int MaxUnlockedTreeType => Math.Max(1, Math.Min(treesAmountController.MaxUnlockedTreeType, woodTypesAmountInSettings));

    /// <summary>The tree type numbers of the settings, ascending.</summary>
    public IEnumerable<int> TreeTypes => Enumerable.Range(1, woodTypesAmountInSettings);

    public float GetTreesAmount(int treeTypeNumber) => treesAmountController.GetTreesAmount(treeTypeNumber);

    public void AddTreesAmount(int treeTypeNumber, float valueToAdd) =>
        treesAmountController.AddTreesAmount(treeTypeNumber, valueToAdd);

    public void RemoveTreesAmount(int treeTypeNumber, float valueToRemove) =>
        treesAmountController.RemoveTreesAmount(treeTypeNumber, valueToRemove);

    /// <summary>The types of which the hero carries some wood, ascending.</summary>
    public List<int> GetTreeTypesInInventory() => [.. TreeTypes.Where(treesAmountController.HasTreeType)];

    /// <summary>The types of which wood has ever been saved, ascending.</summary>
    public IEnumerable<int> GetUnlockedTreeTypes() =>
        TreeTypes.Where(type => Preferences.HasKey(treesAmountController.GetTreePrefsID(type)));
}
