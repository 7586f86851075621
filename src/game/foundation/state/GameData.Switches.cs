/*
 * Keeps three on/off settings in the preferences, each behind a flag key, so a change is stored as
 * soon as it is set. The invert methods read the stored value and write its opposite through the
 * same setters.
 */
namespace GrovaraGame;

public sealed partial class GameData
{
    // A switch reads its default into the file the first time it is asked.
    public static readonly FlagKey MuteAllKey = new("MuteAll", FlagReading.NotZero);

    private static readonly FlagKey UseVibroKey = new("UseVibro", FlagReading.NotZero);
    private static readonly FlagKey UseSoundKey = new("UseSound", FlagReading.NotZero, fallback: true);

    public bool UseVibro
    {
        get => UseVibroKey.ValueOrStoreFallback();
        set => UseVibroKey.Value = value;
    }

    public bool UseSound
    {
        get => UseSoundKey.ValueOrStoreFallback();
        set
        {
            UseSoundKey.Value = value;
            // Storing true resumes the listener and false pauses it, so InvertSound takes effect
            // at once.
            AudioListener.Paused = !value;
        }
    }

    public bool MuteAll
    {
        get => MuteAllKey.ValueOrStoreFallback();
        set => MuteAllKey.Value = value;
    }

    public void InvertVibro() => UseVibro = !UseVibro;

    public void InvertSound() => UseSound = !UseSound;
}
