/*
 * Turns the pickup models into sprites, all seen from nearly the same angle so that they look like
 * one set, and finds the sprite for a kind of collectable. The models are passed as functions, not
 * as finished meshes.
 */
namespace Grovara.Content;

/// <summary>The pickups as the HUD shows them.</summary>
public static class PickupIcons
{
    /// <summary>
    /// Must stay above the sprites: static fields are set in the order they are written, and
    /// further down this would still be unset when they read it.
    /// </summary>
    private static readonly IconView Symbol = new() { Yaw = 14, Pitch = 8 };

    public static readonly Sprite Coin = Sprite.FromModel(() => PickupModels.Coin, Symbol);
    public static readonly Sprite Seed = Sprite.FromModel(() => PickupModels.Seed, Symbol with { Roll = -14 });
    public static readonly Sprite AttackSpeed = Sprite.FromModel(() => PickupModels.Bolt, Symbol);
    public static readonly Sprite Damage = Sprite.FromModel(() => PickupModels.Flame, Symbol);
    public static readonly Sprite Rain = Sprite.FromModel(() => PickupModels.RainCloud, Symbol);
    public static readonly Sprite Range = Sprite.FromModel(() => PickupModels.Arrows, Symbol);
    public static readonly Sprite Stone = Sprite.FromModel(() => FindModels.Stone, Symbol with { Pitch = 18 });

    /// <summary>
    /// Throws for any type not listed, so a new kind of pickup needs a line here before it can be
    /// shown.
    /// </summary>
    public static Sprite Of(CollectableType type) => type switch
    {
        CollectableType.MoneyBonus => Coin,
        CollectableType.BonusTreeSeed => Seed,
        CollectableType.AttackSpeedBonus => AttackSpeed,
        CollectableType.DamageBonus => Damage,
        CollectableType.RainBonus => Rain,
        CollectableType.RangeBonus => Range,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A tree part is shown by its tree's icon."),
    };
}
