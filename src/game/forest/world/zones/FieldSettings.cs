namespace GrovaraGame;

/// <summary>A field and the one after it, each with the wood type that grows there.</summary>
public sealed record FieldSettings(TreesField MainTreeField, int MainTreeType, TreesField NextTreeField, int SecondaryTreeType);
