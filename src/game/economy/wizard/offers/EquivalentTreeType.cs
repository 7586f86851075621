namespace WizardBehaviour;

/// <summary>The wood in whose worth a sum of coins is given, so that it keeps pace with the player.</summary>
public enum EquivalentTreeType
{
    TreeType,
    NLessMostExpensiveTree,
    MostExpensiveTree,
}

internal static class EquivalentTreeTypes
{
    public static int Resolve(this EquivalentTreeType kind, int fixedType, int offset, int bestType) => kind switch
    {
        EquivalentTreeType.TreeType => fixedType,
        EquivalentTreeType.NLessMostExpensiveTree => Math.Max(bestType - offset, 1),
        _ => bestType,
    };
}
