namespace GrovaraGame;

/// <summary>The settings of the bonus tree, the first of which rewards the first felled tree.</summary>
public sealed class BonusTreeSettings : OverrideTreeSettings
{
    public float delayAfterFirstTreeDestructionToGetBonusTree;
}
