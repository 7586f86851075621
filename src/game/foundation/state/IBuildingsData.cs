namespace GrovaraGame;

/// <summary>The buildings that open a zone, as the HUD and the saved state see them.</summary>
public interface IBuildingsData
{
    event Action<bool>? NeedToChangeGrindstoneUIVisibility;
    event Action<bool>? NeedToChangeSawmillUIVisibility;
    event Action<bool>? NeedToChangeWizardShopUIVisibility;
    event Action<bool>? NeedToChangeActivateBuildingsUIVisibility;
    event Action<int>? PlayerEnteredNewZone;
    event Action<bool>? NeedToUpdateWizardShop;

    int ZoneIndex { get; }

    /// <summary>Which buildings of the row these are, counted from 0.</summary>
    int BuildingIndex { get; }

    Transform TeleportTarget { get; }

    Transform FoxTeleportTarget { get; }

    void OnNothingToSellInWizardShop();

    /// <summary>The time until the sawmill is full. Buildings not yet bought answer from the saved stock and level.</summary>
    TimeSpan TimeForMaxCapacity();
}
