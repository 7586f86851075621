namespace WizardBehaviour;

/// <summary>One variant of the wizard's habits.</summary>
public sealed class SpawnSetting : ABTestSetting
{
    /// <summary>Counted from 0.</summary>
    public int firstSpawnZoneNumber;

    /// <summary>Counted from 1.</summary>
    public int firstSpawnTreeTypeInZone = 1;

    /// <summary>Once met he never leaves, and only his goods change.</summary>
    public bool alwaysVisible;

    /// <summary>The shortest and the longest time between new goods, in seconds, for a wizard who never leaves.</summary>
    public Vector2 updateShopInterval;

    public float UpdateShopInterval => Chance.Range(updateShopInterval.X, updateShopInterval.Y);
}
