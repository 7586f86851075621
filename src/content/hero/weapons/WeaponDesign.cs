namespace Grovara.Content;

/// <summary>What a weapon looks like, how it fights and where it is got. Its texts are "weapon_" and its id.</summary>
public sealed class WeaponDesign(string id, Action<MeshBuilder> shape, WeaponQuality quality, float damage, float speed)
{
    private readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Make(shape));

    public WeaponQuality Quality => quality;

    /// <summary>The factor on the axe level's damage.</summary>
    public float Damage => damage;

    /// <summary>Swings per second.</summary>
    public float Speed => speed;

    /// <summary>The zone, from 0, in whose forest it lies.</summary>
    public int? FoundInZone { get; init; }

    /// <summary>The number of trials that unlock it, or 0 when it cannot be tried.</summary>
    public int Trials { get; init; }

    public bool IsSignInGift { get; init; }

    /// <summary>Held at the origin, pointing along +y and cutting toward +x.</summary>
    public Mesh Mesh => mesh.Value;

    public float Length => Mesh.Bounds.Max.Y;
    public Sprite Icon => field ??= Sprite.FromModel(() => Mesh, new IconView { Yaw = 18, Pitch = 0, Roll = -40 });
    public string Name => Localization.Translate($"weapon_{id}");

    public string Source => Localization.Translate(this switch
    {
        { FoundInZone: { } zone } => $"weapon_found_in_zone_{zone}",
        { Trials: > 0 } => "weapon_from_trials",
        { IsSignInGift: true } => "weapon_from_sign_in",
        _ => "weapon_from_start",
    });
}
