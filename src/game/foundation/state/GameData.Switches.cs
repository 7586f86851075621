namespace GrovaraGame;

public sealed partial class GameData
{
    public const string MuteAllKey = "MuteAll";

    private const string UseVibroKey = "UseVibro";
    private const string UseSoundKey = "UseSound";

    public bool UseVibro
    {
        get => ReadSwitch(UseVibroKey, false);
        set => StoreFlag(UseVibroKey, value);
    }

    public bool UseSound
    {
        get => ReadSwitch(UseSoundKey, true);
        set
        {
            StoreFlag(UseSoundKey, value);
            AudioListener.Paused = !value;
        }
    }

    public bool MuteAll
    {
        get => ReadSwitch(MuteAllKey, false);
        set => StoreFlag(MuteAllKey, value);
    }

    public void InvertVibro() => UseVibro = !UseVibro;

    public void InvertSound() => UseSound = !UseSound;

    private static bool ReadSwitch(string key, bool initial)
    {
        if (!Preferences.HasKey(key))
            StoreFlag(key, initial);

        return Preferences.GetInt(key, initial ? 1 : 0) != 0;
    }
}
