namespace WizardBehaviour;

/// <summary>What the wizard has for sale, and how his window shows it.</summary>
public sealed class WizardShopSettings : ABTestSettings<WizardShopSetting>
{
    public required ProgressionSettings progressionSettings;
    public required ZoneSettings zoneSettings;
    public required WizardShopPad wizardShopPadTemplate;
    public required List<WizardShopItem> wizardShopItems;
    public required List<WizardShopItem> wizardShopFirstItems;

    /// <summary>Draws the offers of an ordinary visit at random instead of in order.</summary>
    public bool random;

    /// <summary>How many offers an ordinary visit brings, both ends included.</summary>
    public required (int Fewest, int Most) itemCount;

    /// <summary>Seconds in which a sold pad shrinks away and the others close up.</summary>
    public required float padDisappearTime;

    public ProgressionSettings ProgressionSettings => progressionSettings;
    public ZoneSettings ZoneSettings => zoneSettings;
    public WizardShopPad WizardShopPadTemplate => wizardShopPadTemplate;
    public IReadOnlyList<WizardShopItem> WizardShopItems => wizardShopItems;
    public IReadOnlyList<WizardShopItem> WizardShopFirstItems => wizardShopFirstItems;
    public bool Random => random;
    public (int Fewest, int Most) ItemCount => itemCount;
    public float PadDisappearTime => padDisappearTime;
}

/// <summary>A variant of the wizard's stock. No split test varies it yet.</summary>
public sealed class WizardShopSetting : ABTestSetting;
