/*
 * Covers how things lying or thrown in the forest are taken, how they sound, when trees yield
 * them, and how gains are announced. Tests place the hero near a pickup and then watch the saved
 * data, the scene and the sounds heard, of which only those in PickupSounds matter. The fixture
 * makes one fresh game for each test and disposes it afterwards.
 */
namespace Grovara.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTheHints();

    private PickupAssets Pickups => game.Assets.Pickups;

    private static readonly string[] PickupSounds = ["Weapon found", "Coin"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stone_shows_its_button_only_to_a_hero_nearby_and_is_taken_once()
    {
        game.GrowOnlyCommonTrees();
        // Without this collision the axe cannot fell trees, so no other pickup gets thrown in the
        // hero's way.
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, 38));
        var stone = Scene.Find<TeleportCollectable>()!.Position.ToVector2();

        // The second visit to the stone shows that walking away only hides the button and does not
        // use up the stone.
        foreach (var (place, isShown) in new[] { (stone, true), (Forest.Edge, false), (stone, true) })
        {
            game.JumpTo(place);
            Assert.Equal(isShown, Scene.Find<CollectableUI>() is not null);
        }

        game.Press(Scene.Find<CollectableUI>()!.collectButton);
        Assert.Equal(["Weapon found"], Ear.Heard().Where(PickupSounds.Contains));
        Assert.True(game.Data.IsTeleportCollected);
        Assert.Null(Scene.Find<CollectableUI>());

        // That the stone was taken has to be saved, or it would lie there again in the new
        // session.
        game.Restart();
        game.Play(1);
        Assert.Null(Scene.Find<TeleportCollectable>());
    }

    [Fact]
    public void A_found_weapon_and_a_thrown_coin_each_sound_once_as_they_are_taken()
    {
        game.GrowOnlyCommonTrees();
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, 62));
        var weapon = Scene.Find<WeaponCollectable>()!;
        game.Hero.Position = weapon.Position;
        game.WaitUntil(() => game.Data.CurrentWeaponIndex == weapon.weaponIndex, seconds: 0.5);
        Assert.Equal(["Weapon found"], Ear.Heard().Where(PickupSounds.Contains));

        game.Play(3);
        // The money is read just before the throw, so that only a coin taken from here on ends the
        // wait.
        var money = game.Data.Money;
        Pickups.Drops.FromTree.Throw(Pickups.Coin, game.Hero.Position);
        game.WaitUntil(() => game.Data.Money > money, seconds: 2);
        Assert.Equal(["Coin"], Ear.Heard().Where(PickupSounds.Contains));
    }

    [Fact]
    public void Prizes_are_withheld_from_common_trees_until_the_first_bonus_tree()
    {
        var table = Pickups.Drops.Common.GetSettings()!;
        // With no waiting time and a certain chance for each row, only the rule about the first
        // bonus tree can still hold a prize back.
        foreach (var row in table.GetCurrentSetting().TreeCollectables)
            (row.prevSpawnStayTime, row.spawnProbabilityCurve) = (0, Curve.Constant(1));

        Assert.Equal([Pickups.Coin], Roll());
        game.Data.OnFirstBonusTreeSpawned();
        // Row numbers start at 0, so the highest plus one is the number of different prizes that
        // 200 rolls should turn up.
        Assert.Equal(table.MaxTreeCollectablesIndex() + 1, Roll().Length);

        TreeCollectable[] Roll() =>
            [.. Enumerable.Range(0, 200).SelectMany(_ => Pickups.Fortune.GetTreeCollectables(0, table)).Distinct()];
    }

    [Fact]
    public void Gains_rise_as_popups_which_return_to_the_pool_even_when_they_are_hidden()
    {

        // Neither 0.6 is a whole unit, but together they make 1.2, so the two gains give a single
        // popup, and one without a text.
        game.Data.AddTreesAmount(1, 0.6f);
        game.Data.AddTreesAmount(1, 0.6f);
        game.Data.AddTreesAmount(2, 3);
        game.Data.AddBonusSeedsFromCollectable();

        var popups = Scene.FindAll<PopupObject>().ToArray();
        Assert.Equal(
            [(WoodDesigns.All[0].Icon, null), (WoodDesigns.All[1].Icon, "+3"), (PickupIcons.Seed, "+1")],
            popups.Select(popup => (popup.spriteRenderer!.Sprite, popup.textField?.Text)));

        // Hiding the spawner must not strand the popups: a second later each is inactive and has
        // no parent, as the pool keeps them.
        game.Manager.treesPopupSpawner.SceneObject.Active = false;
        game.Play(1);
        Assert.All(popups, popup => Assert.Equal((false, null), (popup.SceneObject.Active, popup.Parent)));
    }
}
