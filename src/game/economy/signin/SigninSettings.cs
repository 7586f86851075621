namespace GrovaraGame;

/// <summary>The rewards of the seven sign-in days.</summary>
public sealed class SigninSettings : SettingsAsset
{
    public List<SigninSetting> SigninSettingList =
    [
        new(1, 300, SigninSetting.Money, "金币"),
        new(2, 3000, SigninSetting.Money, "金币"),
        new(3, 2, SigninSetting.Seed, "种子"),
        new(4, 4, SigninSetting.Seed, "种子"),
        new(5, 6, SigninSetting.Seed, "种子"),
        new(6, 10, SigninSetting.Seed, "种子"),
        new(7, 14, SigninSetting.Weapon, "镰刀"),
    ];
}

/// <summary>One day's reward.</summary>
/// <param name="reware">An amount; for a weapon, its index.</param>
public sealed record SigninSetting(int day_num, int reware, string reware_type, string name)
{
    public const string Money = "money";
    public const string Seed = "seed";
    public const string Weapon = "weapon";
}
