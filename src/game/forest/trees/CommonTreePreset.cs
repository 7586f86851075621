namespace GrovaraGame;

/// <summary>How one wood type looks: standing in the forest, as an icon and as a log on its way to the shop.</summary>
public sealed class CommonTreePreset : SettingsAsset
{
    /// <summary>Which of the template's colourings to use, counted from 1.</summary>
    public int treeColorType = 1;

    public required Sprite treeIcon;
    public required Renderer simpleModelTemplateForSellingToShop;

    /// <summary>The preset is named after it.</summary>
    public required CommonTreeWhole treeTemplate
    {
        get;
        init => (field, Name) = (value, value.Name);
    }
}
