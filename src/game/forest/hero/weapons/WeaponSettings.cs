namespace GrovaraGame;

/// <summary>One weapon: how it fights, how it is shown, and how it is got.</summary>
public sealed class WeaponSettings
{
    /// <summary>The <see cref="getRange"/> of a weapon that can be tried for a video.</summary>
    public const int GotByTrial = 1;

    /// <summary>Swings per second.</summary>
    public required float attackSpeed;

    /// <summary>The hero attacks trees within this distance, so the blade must reach as far.</summary>
    public required float attackRadius;

    /// <summary>The share of the damage factor that the damage bonus multiplies.</summary>
    public float damageMultiplier = 1;

    public required PlayerWeapon weaponTemplate;

    /// <summary>The share of the damage factor that no bonus changes.</summary>
    public float initial_dmg;

    /// <summary>Tells the player where the weapon is got.</summary>
    public string getfrom = "";

    public int getRange;

    /// <summary>Trials after which the weapon is the player's.</summary>
    public int unlock;

    public string weaponName = "";
    public Color qualityFontColor;
    public string quality_name = "";
    public required Sprite icon;
    public required Sprite smallIcon;
    public required Sprite qualityIcon;

    public string Name => weaponTemplate?.Name ?? "";

    /// <summary>The factor on the axe level's damage of a hit with this weapon, under a damage bonus of that factor.</summary>
    public float DamageFactor(float damageBonus = 1) => initial_dmg + damageMultiplier * damageBonus;

    public float AttackSpeed => attackSpeed;
    public float AttackRadius => attackRadius;
    public float DamageMultiplier => damageMultiplier;
    public PlayerWeapon WeaponTemplate => weaponTemplate;
    public float Initial_dmg => initial_dmg;
    public string Getfrom => getfrom;
    public int GetRange => getRange;
    public bool CanBeTried => getRange == GotByTrial;
    public int Unlock => unlock;
    public string WeaponName => weaponName;
    public Color QualityFontColor => qualityFontColor;
    public string Quality_name => quality_name;
    public Sprite Icon => icon;
    public Sprite SmallIcon => smallIcon;
    public Sprite QualityIcon => qualityIcon;
}
