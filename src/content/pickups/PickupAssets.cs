/*
 * Keeps one instance of each pickup template, spawner and shared helper, made when it is first
 * asked for. The drops come from DropRecipe and the finds from FindRecipe; DropTables reads the
 * drops back from here to list what trees hold. Container ties it together: the recipes put it
 * into the drops and AddCollector into the hero's collector, so both sides must go on using this
 * one instance.
 */
using static GrovaraGame.CollectableType;

namespace Grovara.Content;

/// <summary>The pickups' catalogue: what trees drop, what lies in the forest, and the popups that announce a gain.</summary>
public sealed class PickupAssets(Assets assets)
{
    private const float AttractTime = 0.4f;

    /// <summary>With his axe held close.</summary>
    internal const float HeroHalfWidth = 1.5f;

    /// <summary>
    /// By weapon index. The properties keep a single value each, which would not do for a spawner
    /// per weapon.
    /// </summary>
    private readonly Dictionary<int, ObjectSpawner> weaponSpawners = [];

    public CollectablesContainer Container => field ??= new();
    public UserFortuneController Fortune => field ??= new();
    public DropTables Drops => field ??= new(this);

    public TreeCollectable Coin => field ??= Recipe.Coin();
    public TreeCollectable Seed => field ??= Recipe.Seed();
    /// <summary>
    /// The names that end in Bonus are values of CollectableType, brought in by the using line. The
    /// multiplier applies for the given seconds: here 1.6 for 25.
    /// </summary>
    public TreeCollectable AttackSpeed => field ??= Recipe.Bonus(AttackSpeedBonus, PickupModels.Bolt, times: 1.6f, seconds: 25);
    public TreeCollectable Damage => field ??= Recipe.Bonus(DamageBonus, PickupModels.Flame, times: 2, seconds: 25);
    public TreeCollectable Range => field ??= Recipe.Bonus(RangeBonus, PickupModels.Arrows, times: 1.6f, seconds: 25);
    public TreeCollectable Rain => field ??= Recipe.Bonus(RainBonus, PickupModels.RainCloud, times: 8, seconds: 45);

    public ObjectSpawner StoneSpawner => field ??= FindRecipe.StoneSpawner(assets);

    /// <summary>Rise beside the hero, and never over him.</summary>
    public PopupSpawner GainPopups => field ??=
        PopupRecipe.Beside(PickupIcons.Seed, height: 1, HeroHalfWidth, new Vector3(1, 0.6f, 0.8f));

    /// <summary>
    /// A new recipe at each reading, which costs little: it holds nothing but the assets, and what
    /// it makes is kept by the properties above.
    /// </summary>
    private DropRecipe Recipe => new(assets);

    public ObjectSpawner WeaponSpawner(int weaponIndex)
    {
        // Stored and returned in one step, so that a second call with the same index gets the same
        // spawner.
        if (!weaponSpawners.TryGetValue(weaponIndex, out var spawner))
            weaponSpawners[weaponIndex] = spawner = FindRecipe.WeaponSpawner(assets, weaponIndex);
        return spawner;
    }

    /// <param name="chest">The point on the hero that pickups fly to.</param>
    public CollectablesCollector AddCollector(Transform chest) =>
        chest.SceneObject.Add(new CollectablesCollector { collectablesContainer = Container, attractTime = AttractTime });

    /// <summary>
    /// Uses the same GainPopups as the seed popups below, so a change to that spawner shows in
    /// both.
    /// </summary>
    public TreesPopupSpawner BuildWoodPopups(TransformBehaviour hero, ZoneSettings zones) =>
        new SceneObject("Wood Popups").Add(new TreesPopupSpawner
        {
            targetSpawner = GainPopups,
            player = hero,
            progressionSettings = assets.Economy.Progression,
            zoneSettings = zones,
        });

    public BonusSeedsPopupSpawner BuildSeedPopups(TransformBehaviour hero) => new SceneObject("Seed Popups")
        .Add(new BonusSeedsPopupSpawner { targetSpawner = GainPopups, player = hero, icon = PickupIcons.Seed });
}
