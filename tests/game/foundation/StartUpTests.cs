/*
 * Checks what a start, an update or a first install makes of a saved game, and what the teleport
 * and VIP events report. The tests bring a Playthrough into a given state, by jumping to a
 * clearing or writing preferences, and start it again. Update stands for the arrival of a new
 * version and is shared by the tests about moving the home.
 */
namespace Grovara.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void An_update_moves_home_to_the_heros_zone_with_an_axe_fit_for_it_and_never_a_weaker_one(int axeLevel)
    {
        using var game = Playthrough.PastTheHints();
        var tables = game.Assets.Economy.Progression.GetCurrentSetting();
        // The tree type after the last one of the first zone is the first that the hero meets in
        // the second.
        var lives = tables.TreesSettings.GetTreeSetting(game.Manager.zoneSettings.FieldsInZoneCount + 1)!.lives;
        // An axe is fit if five blows fell that tree: 50 lives ask for a damage of at least 10.
        // The first such row gives the lowest level.
        var fit = tables.AxeUpgradesSettings.UpgradeSettings.First(row => 5 * row.damage >= lives).level;
        game.Data.AxeLevel = axeLevel;
        game.JumpToClearing(1);

        // A plain restart must change neither the home nor the axe, so that what follows can be
        // put down to the update.
        game.Restart();
        Assert.Equal((0, axeLevel), (game.Data.LastActivatedZoneBuildingsIndex, game.Data.AxeLevel));

        Update(game);
        Assert.Equal((1, 1), (game.Data.LastActivatedZoneBuildingsIndex, game.Data.CurrentZone));
        // The higher level wins: a weak axe is raised to the fit one, and a better one stays as it
        // is.
        Assert.Equal(Math.Max(axeLevel, fit), game.Data.AxeLevel);
        Assert.True(game.Clearing.Shop.IsActiveAndEnabled);
    }

    [Fact]
    public void An_update_takes_back_no_home_from_a_hero_who_has_walked_back()
    {
        using var game = Playthrough.PastTheHints();
        game.JumpToClearing(1);
        // The home already stands in the second zone while the hero is back in the first, and the
        // update must not follow him down to 0.
        game.Data.LastActivatedZoneBuildingsIndex = 1;
        game.Play(0.2);
        game.JumpToClearing(0);

        Update(game);

        Assert.Equal(1, game.Data.LastActivatedZoneBuildingsIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_install_forgets_where_an_older_game_left_the_hero_and_a_known_version_keeps_it(bool isFirstInstall)
    {
        using var game = Playthrough.PastTheHints();
        Preferences.SetString("LastPlayerPosition", "3|0|260");
        Preferences.SetInt("CurrentZone", 1);
        // Without a saved version the start counts as a first install, so the hero begins at (0,
        // 0, 11) in zone 0 in spite of the saved position.
        if (isFirstInstall)
            Preferences.DeleteKey("AppVersion");

        game.KillAndRestart();

        Assert.Equal(isFirstInstall ? new Vector3(0, 0, 11) : new Vector3(3, 0, 260), game.Hero.Position);
        Assert.Equal(isFirstInstall ? 0 : 1, game.Data.CurrentZone);
    }

    [Fact]
    public void The_stone_takes_the_hero_home_into_the_home_zone_and_then_the_fox_and_every_trip_counts_as_entering_it()
    {
        using var game = new Playthrough(Saves.PastTheHints().With("IsTeleportCollected", 1));
        game.WaitForFoxToWake();
        game.JumpToClearing(1);
        game.Data.CurrentZone = 1; // what the gate tells one who walks in
        var foxHome = game.Data.FoxTeleportPosition;
        var entries = new List<(int Zone, int Previous)>();
        var trips = new List<(int Zone, (int, int)[] Entries, float FoxFromHome)>();
        game.Data.PlayerEnteredNewZone += (zone, previous) => entries.Add((zone, previous));
        // Takes down the state at the moment of the event. The entries are copied because the list
        // is cleared for the next trip, and the fox's distance is measured before he is brought
        // home.
        game.Data.PlayerTeleported += () =>
            trips.Add((game.Data.CurrentZone, [.. entries], Vector3.Distance(game.Fox.Position, foxHome)));

        for (var trip = 1; trip <= 2; trip++)
        {
            entries.Clear();
            game.Press(game.Hud.teleportStoneUi.teleportButton);
            game.WaitUntil(() => trips.Count == trip, seconds: 2);
            Assert.Equal(0, Vector3.Distance(game.Fox.Position, foxHome), tolerance: 0.01);
            game.Play(1);
        }

        // The first trip leads from zone 1 to 0. On the second the hero is already home, yet
        // entering is reported again, from 0 to 0.
        Assert.Equal([(0, [(0, 1)]), (0, [(0, 0)])], trips.Select(trip => (trip.Zone, trip.Entries)));
        Assert.True(trips[0].FoxFromHome > 1);
    }

    [Fact]
    public void Vip_mode_is_announced_only_when_it_changes()
    {
        using var game = Playthrough.PastTheHints();
        var heard = new List<bool>();
        game.Data.VipStateChanged += heard.Add;

        // The first false equals the starting state and the second true repeats the one before, so
        // only two of the four are heard.
        foreach (var isVip in new[] { false, true, true, false })
            game.Data.VipMode = isVip;

        Assert.Equal([true, false], heard);
    }

    /// <summary>
    /// An older saved version makes the next start count as an update, and the short play lets its
    /// effects happen before the asserts.
    /// </summary>
    private static void Update(Playthrough game)
    {
        Preferences.SetString("AppVersion", "0.1");
        game.Restart();
        game.Play(0.2);
    }
}
