namespace Grovara.Content;

/// <summary>Where everything that is always in view stands. Keeping these in one place keeps them apart.</summary>
public static class HudPlaces
{
    public static readonly Place Money = Place.At(Anchor.Top, 8, -42, 176, 46);

    public static readonly Place DebugButton = Place.At(Anchor.TopLeft, 22, -20, 30, 30);
    public static readonly Place SignInButton = Place.At(Anchor.TopLeft, 48, -76, 68, 68);
    public static readonly Place WeaponsButton = Place.At(Anchor.TopLeft, 48, -162, 68, 68);
    public static readonly Place TasksButton = Place.At(Anchor.TopLeft, 48, -248, 68, 68);

    /// <summary>
    /// Room for four bars of 40, one every 46, under the money and a little to its left: over the forest beyond the home,
    /// between the sawmill's roof and the shop's sign. Under the left-hand buttons they covered the sawmill and its pads.
    /// </summary>
    public static readonly Place BonusBars = Place.At(Anchor.Top, -104, -68, 168, 178) with { Pivot = Anchor.TopLeft };

    /// <summary>The top pad of the settings column.</summary>
    public static readonly Place Settings = Place.At(Anchor.TopRight, -38, -42, 50, 50);

    /// <summary>The top pad of the wood column, which grows downward.</summary>
    public static readonly Place Wood = Place.At(Anchor.TopRight, -66, -218, 106, 34);

    public static readonly Place SeedButton = Place.At(Anchor.BottomLeft, 50, 58, 76, 76);
    public static readonly Place TeleportButton = Place.At(Anchor.BottomLeft, 50, 152, 76, 76);
    public static readonly Place SkillButton = Place.At(Anchor.BottomRight, -50, 58, 76, 76);
}
