/*
 * Checks the clearings between zones: the sun and air on passing a gate, the state after a restart
 * in a later zone, and the purchase of a clearing that has been pooled. Each test runs its own
 * game and compares the scene with the settings of the expected zone. Zones are counted from 0 in
 * the data.
 */
namespace Grovara.Tests;

public sealed class ClearingTests
{
    private static readonly Vector2 SecondClearing = new(0, Forest.ZoneLength + 4.5f);

    [Fact]
    public void Passing_a_gate_changes_the_zone_its_sun_and_its_air_in_both_directions()
    {
        using var game = Playthrough.PastTheHints();
        // Starts half a unit before the gate; the second turn of the loop walks back from where
        // the first one ended.
        game.JumpTo(SecondClearing with { Y = Forest.ZoneLength - 0.5f });

        foreach (var (key, zone) in new[] { (Key.W, 1), (Key.S, 0) })
        {
            game.Hold(key, seconds: 1.1);
            game.Play(2);

            var look = game.Assets.World.Zones.GetZoneSetting(zone);
            Assert.Equal((zone, look.SunLightIntensity), (game.Data.CurrentZone, Sun.Main!.Intensity));
            // A single child means that the particles of the zone he left are gone.
            Assert.Equal(look.AmbientEnvironmentParticles!.Name, Assert.Single(Scene.Find("Weather")!.Transform.Children).Name);
        }
    }

    [Fact]
    public void A_game_left_in_a_later_zone_starts_under_its_sun_in_its_air_and_by_its_sign()
    {
        using var game = Playthrough.PastTheHints();
        game.JumpToClearing(2);
        game.Data.CurrentZone = 2;
        game.Restart();

        var look = game.Assets.World.Zones.GetZoneSetting(2);
        Assert.Equal((2, look.SunLightIntensity, look.SunLightColor),
            (game.Data.CurrentZone, Sun.Main!.Intensity, Sun.Main.Color));
        Assert.Equal(look.AmbientEnvironmentParticles!.Name, Assert.Single(Scene.Find("Weather")!.Transform.Children).Name);

        var clearing = game.Clearing;
        Assert.True(clearing.zoneNumberBillboard.SceneObject.Active);
        // The sign counts from one, so zone 2 reads as 3.
        Assert.Equal("Zone 3", clearing.zoneNumberBillboardText.Text);
    }

    [Fact]
    public void A_clearing_that_has_been_through_the_pool_is_bought_once_and_the_forest_behind_it_is_forgotten()
    {
        using var game = Playthrough.PastTheHints();
        game.FellAtTheEdge();
        // Repeated trips send the clearing through the pool, where leftover subscriptions could
        // pile up.
        for (var visit = 0; visit < 3; visit++)
        {
            game.JumpTo(Forest.Edge);
            game.JumpTo(SecondClearing);
        }

        // Subscribed after the jumps, so the count covers the purchase alone; a clearing that
        // answered once per visit would exceed 1.
        var teleports = 0;
        game.Data.PlayerTeleported += () => teleports++;
        // The record must exist now, or its absence at the end would prove nothing.
        Assert.True(Preferences.HasKey("chunkData1"));
        // The trees of the forest behind are let go of: a tree of its wood is made anew.
        var wood = game.Assets.World.Zones.GetTreeTemplate(0);
        var parked = ObjectPool.PullOrCreate(wood);
        // Once pushed, this tree is what the next pull would return, unless the pool for its wood
        // has been emptied.
        ObjectPool.Push(parked);
        // Setting the index acts as the purchase: it clears the pool at once, while the teleport
        // is checked after some time has passed.
        game.Data.LastActivatedZoneBuildingsIndex = 1;
        Assert.NotSame(parked, ObjectPool.PullOrCreate(wood));
        game.Play(3);

        Assert.Equal(1, teleports);
        Assert.Equal(game.Data.BuildingsData!.TeleportTarget.Position.ToVector2(), game.Hero.Position.ToVector2());
        Assert.False(Preferences.HasKey("chunkData1"));
    }
}
