/*
 * Supplies the wood-specific side of a tree made of parts: its health, its share of wood per part
 * and its colours. CommonTreeWhole calls Init with its property block and wood type, and the
 * overrides then read those two values. Health and the share of parts lost before the fatal hit
 * come from the current progression setting.
 */
namespace GrovaraGame;

/// <summary>A common tree while it is being felled. Its parts add up to one unit of its wood.</summary>
public sealed class CommonTreeSeparatable : TreeSeparatable
{
    // Keeps rounding from leaving the sum of all parts just short of a whole unit.
    private const float ShareMargin = 0.0001f;

    public required TreeCollectablesSettingsSelector treeCollectablesSettingsSelector;
    public required ProgressionSettings progressionSettings;
    public required Transform crownPartsParentTransform;
    public required Transform trunkPartsParentTransform;

    private PropertyBlock properties = null!;

    public int TreeTypeNumber { get; private set; }

    public override int TreeTypeID => 0;

    public override TreeCollectablesSettings? TreeCollectablesSettings => treeCollectablesSettingsSelector.GetSettings();

    private CommonTreesSettings Trees => progressionSettings.GetCurrentSetting().TreesSettings;

    private TreeSetting? WoodType => Trees.GetTreeSetting(TreeTypeNumber);

    public void Init(PropertyBlock colors, int treeTypeNumber)
    {
        // Both values are set before the inherited Init, so that overrides running from there on
        // see this tree's colours and wood type.
        properties = colors;
        TreeTypeNumber = treeTypeNumber;
        Init();
    }

    /// <summary>
    /// A wood type without a row in the table logs an error and gets 1 health.
    /// </summary>
    protected override double GetInitialHealth() => WoodType?.lives ?? 1;

    protected override void ProcessDamage(double damage) => health -= damage;

    protected override float PercentOfTreeSeparatesBeforeDemolishing() => Trees.percentOfTreeSeparatesBeforeDemolishing;

    protected override bool TreePartsArePickable() => true;

    protected override void OnSetCollidersEnabled(bool enabled)
    {
    }

    protected override void FillSeparatableTreePartsInEditor(List<TreePart> parts)
    {
        foreach (var child in crownPartsParentTransform.Children.Concat(trunkPartsParentTransform.Children))
            parts.Add(child.Require<TreePart>());
    }

    protected override void InitializeSeparatableTreeParts(List<TreePart> parts)
    {
        foreach (var part in parts)
        {
            part.SetPropertyBlock(properties);
            // With four parts each carries 0.2501, so together they make 1.0004 units rather than
            // slightly under 1.
            part.Initialize(CollectableType.TreePart, 1f / parts.Count + ShareMargin, TreeTypeNumber);
        }
    }

    protected override void OnAllTreePartsSeparated()
    {
        base.OnAllTreePartsSeparated();
        DistributeCollectables();
    }
}
