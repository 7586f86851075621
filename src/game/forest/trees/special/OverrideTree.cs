namespace GrovaraGame;

/// <summary>A special tree: it takes a fixed number of hits from any weapon, and its parts give no wood.</summary>
public abstract class OverrideTree<T> : TreeSeparatable where T : OverrideTreeSettings
{
    private const float ShareMargin = 0.001f;

    public required T overrideTreeSettings;

    protected override double GetInitialHealth() => overrideTreeSettings.axeHitsNeededToDestroy;

    protected override void ProcessDamage(double damage) => health--;

    protected override void OnReceivedFirstHit()
    {
    }

    protected override float PercentOfTreeSeparatesBeforeDemolishing() =>
        overrideTreeSettings.percentOfTreeSeparatesBeforeDemolishing;

    protected override bool TreePartsArePickable() => false;

    protected override void FillSeparatableTreePartsInEditor(List<TreePart> parts) =>
        parts.AddRange(SceneObject.FindAll<TreePart>());

    protected override void InitializeSeparatableTreeParts(List<TreePart> parts)
    {
        foreach (var part in parts)
            part.Initialize(CollectableType.BonusTreePart, 1f / parts.Count + ShareMargin, treeTypeNumber: 0);
    }
}

/// <summary>A special tree that needs no settings of its own.</summary>
public abstract class OverrideTree : OverrideTree<OverrideTreeSettings>;
