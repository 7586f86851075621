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
        var lives = tables.TreesSettings.GetTreeSetting(game.Manager.zoneSettings.FieldsInZoneCount + 1)!.lives;
        var fit = tables.AxeUpgradesSettings.UpgradeSettings.First(row => 5 * row.damage >= lives).level;
        game.Data.AxeLevel = axeLevel;
        game.JumpToClearing(1);

        game.Restart();
        Assert.Equal((0, axeLevel), (game.Data.LastActivatedZoneBuildingsIndex, game.Data.AxeLevel));

        Update(game);
        Assert.Equal((1, 1), (game.Data.LastActivatedZoneBuildingsIndex, game.Data.CurrentZone));
        Assert.Equal(Math.Max(axeLevel, fit), game.Data.AxeLevel);
        Assert.True(game.Clearing.Shop.IsActiveAndEnabled);
    }

    [Fact]
    public void An_update_takes_back_no_home_from_a_hero_who_has_walked_back()
    {
        using var game = Playthrough.PastTheHints();
        game.JumpToClearing(1);
        game.Data.LastActivatedZoneBuildingsIndex = 1;
        game.Play(0.2);
        game.JumpToClearing(0);

        Update(game);

        Assert.Equal(1, game.Data.LastActivatedZoneBuildingsIndex);
    }

    private static void Update(Playthrough game)
    {
        Preferences.SetString("AppVersion", "0.1");
        game.Restart();
        game.Play(0.2);
    }
}
