namespace GrovaraGame;

/// <summary>How each weapon sits in a slot of the VIP ring.</summary>
public sealed class WeaponsAuraSettings : SettingsAsset
{
    public required List<WeaponAuraSettings> weaponsSettings;

    public WeaponAuraSettings? GetWeaponSettings(PlayerWeapon weapon) =>
        weaponsSettings.Find(row => row.WeaponTemplate == weapon);
}

/// <summary>One weapon's placement in a ring slot, whose y axis points away from the hero.</summary>
public sealed class WeaponAuraSettings
{
    public required PlayerWeapon weaponTemplate;
    public Vector3 attachPosition;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 attachRotation;

    public Vector3 attachScale = Vector3.One;

    public string Name => weaponTemplate?.Name ?? "";
    public PlayerWeapon WeaponTemplate => weaponTemplate;
    public Vector3 AttachPosition => attachPosition;
    public Quaternion AttachRotation => Quaternion.Euler(attachRotation);
    public Vector3 AttachScale => attachScale;
}
