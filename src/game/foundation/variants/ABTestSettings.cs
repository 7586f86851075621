namespace GrovaraGame;

/// <summary>A settings asset that comes in variants, so that the publisher can run split tests.</summary>
public abstract class ABTestSettings : ExtendedSettingsAsset;

/// <summary>A default variant and any number of named ones. Code asks for the variant of the current test.</summary>
public abstract class ABTestSettings<T> : ABTestSettings where T : ABTestSetting
{
    /// <summary>Left out, a blank variant is made when the asset loads.</summary>
    public T defaultSettings = null!;

    /// <summary>The named variants.</summary>
    public List<T> settings = [];

    private readonly Dictionary<string, T> settingsDict = [];

    /// <summary>The tests that were running at the last rebuild; null until one has found the publisher's settings.</summary>
    private List<string>? abTestsNames;

    public event Action? SettingsValueChanged;

    public IEnumerable<T> AllSettings => settings.Append(defaultSettings);

    public PelluxSettings? PelluxSettings => PelluxUtils.GetPelluxSettings();

    public T GetCurrentSetting() => GetSetting(ABTestsTracker.GetCurrentABTestName());

    /// <summary>The variant of a running test; the default one for any other name.</summary>
    public T GetSetting(string? abTestName)
    {
        Load();
        if (abTestsNames == null && PelluxSettings != null)
            OnSettingsValueChangedInternal();

        return abTestName == null ? defaultSettings : settingsDict.GetValueOrDefault(abTestName, defaultSettings);
    }

    protected override void OnEnable()
    {
        if (defaultSettings == null)
            OnCreateSetting(defaultSettings = Activator.CreateInstance<T>());

        defaultSettings.abTestName = ABTestSetting.DefaultName;
        base.OnEnable();
        OnSettingsValueChangedInternal();
    }

    /// <summary>Fills a default variant that had to be made.</summary>
    protected virtual void OnCreateSetting(T setting)
    {
    }

    /// <summary>Called after every rebuild of the table of variants.</summary>
    protected virtual void OnSettingsValueChanged()
    {
    }

    private void OnSettingsValueChangedInternal()
    {
        settingsDict.Clear();
        if (PelluxSettings?.RunningABTests is not { } running)
            return;

        foreach (var name in running)
            settingsDict.TryAdd(name, settings.Find(variant => variant.abTestName == name) ?? defaultSettings);

        settings = [.. settings.OrderBy(variant => running.IndexOf(variant.abTestName))];
        abTestsNames = [.. running];
        OnSettingsValueChanged();
        SettingsValueChanged?.Invoke();
    }
}
