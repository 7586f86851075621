/*
 * Takes a snapshot of the obstacles around the hero by a physics query, and sorts them into
 * trunks, with the hits each needs, and walls. Look refills both lists in place, so they are as
 * old as the last call, and must be refreshed before a route is planned on them. The two sight
 * distances also set the length of RouteFinder's grid.
 */
namespace Grovara.Playtest;

/// <summary>The bot's eyes: what stands around the hero, about as far as the screen shows.</summary>
internal sealed class Lookout(Playthrough game)
{
    public const float SightBack = 11;
    public const float SightAhead = 18;

    private const float SpecialTreeHits = 5;

    private static readonly LayerMask Obstacles = LayerMask.Of(GameLayers.Tree, GameLayers.Buildings, GameLayers.Mountains);

    private readonly Collider[] seen = new Collider[1024];

    public List<Trunk> Trunks { get; } = [];

    /// <summary>Rocks and buildings.</summary>
    public List<Bounds> Walls { get; } = [];

    /// <summary>
    /// The ground's Y is the world's Z; height is dropped.
    /// </summary>
    public static Vector2 OnTheGround(Vector3 position) => new(position.X, position.Z);

    public static bool IsOnScreen(Vector2 place) =>
        Camera.Main!.WorldToViewport(new Vector3(place.X, 0, place.Y)) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    public void Look()
    {
        // The box reaches farther ahead than back, so its middle lies ahead of the hero: at Y 100
        // it is 103.5, and half a length of 14.5 covers 89 to 118.
        var middle = new Vector3(0, 1, game.Place.Y + (SightAhead - SightBack) / 2);
        var reach = new Vector3(ForestMeasures.HalfWidth, 0.5f, (SightAhead + SightBack) / 2);
        var count = Physics.OverlapBox(middle, reach, Quaternion.Identity, seen, Obstacles, TriggerPolicy.Ignore);

        Trunks.Clear();
        Walls.Clear();
        var tables = game.Assets.Economy.Progression.GetCurrentSetting();
        var weapon = game.Assets.Hero.Weapons.GetWeaponSettings(game.Data.CurrentWeaponIndex);
        var damage = tables.AxeUpgradesSettings.Nearest(game.Data.AxeLevel).damage * weapon.DamageMultiplier;
        // The buffer is reused, so only the first count entries belong to this look.
        foreach (var collider in seen.AsSpan(0, count))
        {
            var bounds = collider.Bounds;
            if (collider.Get<Tree>() is not { } tree)
            {
                Walls.Add(bounds);
                continue;
            }

            var wood = WoodOf(tree) is { } type ? tables.TreesSettings.GetTreeSetting(type) : null;
            // Rounded up, since a part of a hit costs a whole one: 10 lives at 4 damage take 3
            // hits.
            var hits = wood is null ? SpecialTreeHits : (float)Math.Ceiling(wood.lives / damage);
            Trunks.Add(new Trunk(OnTheGround(bounds.Center), bounds.Size.X / 2, hits, IsSpecial: wood is null));
        }
    }

    private static int? WoodOf(Tree tree) => tree switch
    {
        CommonTreeWhole whole => whole.TreeTypeNumber,
        CommonTreeSeparatable cut => cut.TreeTypeNumber,
        _ => null,
    };
}
