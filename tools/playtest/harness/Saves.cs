namespace Grovara.Playtest;

/// <summary>Saved games to start from.</summary>
public static class Saves
{
    public const string WoodKeyPrefix = "WoodAmountOfTypeNumber_";

    public static PreferenceValues PastTheHints() => new PreferenceValues().With("UserHasSeenTutorial", "True");

    public static string BonusKey(CollectableType type) => $"BonusFromPrevGameData{type}";

    extension(PreferenceValues save)
    {
        /// <summary>Sets an int, a float or a string, in place of whatever the key held.</summary>
        public PreferenceValues With(string key, object value)
        {
            save.Remove(key);
            if (value is int whole)
                save.Ints[key] = whole;
            else if (value is float number)
                save.Floats[key] = number;
            else
                save.Strings[key] = (string)value;
            return save;
        }

        /// <summary>Adds a bonus that was running when the game was last closed.</summary>
        public PreferenceValues WithBonus(CollectableType type, float multiplier, int seconds = 600) => save.With(
            BonusKey(type),
            FormattableString.Invariant(
                $$"""{"remainingTime":{{seconds}},"initialTime":{{seconds}},"isActive":true,"multiplier":{{multiplier}}}"""));
    }
}
