/*
 * Checks where the hero stands after a restart, given what was saved. Restart ends the run in the
 * orderly way, while KillAndRestart drops it, so that only what was already written survives.
 * Damaged values are put straight into Preferences between runs, and the next start must mend them
 * or fall back to the home.
 */
namespace Grovara.Tests;

public sealed class HeroPositionTests
{
    private const string PositionKey = "LastPlayerPosition";

    [Fact]
    public void He_is_where_he_was_after_a_quit_and_after_a_crash()
    {
        using var game = Playthrough.PastTheHints();
        game.Hold(Key.W, 0.6);
        game.Play(0.1);
        var place = game.Hero.Position;
        game.Restart();
        Assert.Equal(place, game.Hero.Position);

        game.Hold(Key.S, 0.3);
        // A killed run saves nothing on its way out, so the wait must exceed the interval at which
        // the position is written.
        game.Play(game.Hero.settings.SavePositionToPrefsRate + 0.2);
        place = game.Hero.Position;
        game.KillAndRestart();
        Assert.Equal(place, game.Hero.Position);
    }

    /// <summary>
    /// Decimal commas are read as points and a height of 700 is dropped to 0. Missing parts, values
    /// that are not finite, places out of bounds and an entry of the wrong type lead to the home at
    /// 0, 11.
    /// </summary>
    [Theory]
    [InlineData("1,5|0|13,5", 1.5f, 13.5f)]
    [InlineData("1|700|13", 1, 13)]
    [InlineData("", 0, 11)]
    [InlineData("rubbish", 0, 11)]
    [InlineData("NaN|0|Infinity", 0, 11)]
    [InlineData("1|0", 0, 11)]
    [InlineData("1|0|-50", 0, 11)]
    [InlineData("40|0|13", 0, 11)]
    [InlineData("1|0|1e30", 0, 11)]
    [InlineData(7, 0, 11)]
    public void A_damaged_position_is_mended_or_leads_home(object saved, float x, float z)
    {
        using var game = Playthrough.PastTheHints();

        if (saved is int number)
            Preferences.SetInt(PositionKey, number);
        else
            Preferences.SetString(PositionKey, (string)saved);
        // An orderly quit would save his present place over the damaged entry, so the run is
        // killed.
        game.KillAndRestart();

        Assert.Equal(new Vector3(x, 0, z), game.Hero.Position);
        Assert.True(((PlayerStatePositionController)game.Data.PlayerData).CheckIfValidPosition());
    }

    [Fact]
    public void After_an_update_he_starts_at_the_buildings_of_the_zone_he_was_in()
    {
        // The saved version differs from the running one, which makes the start ignore the exact
        // spot. Z 260 lies in the second zone, so the buildings with index 1 are expected.
        using var game = new Playthrough(Saves.PastTheHints().With("AppVersion", "0.1").With(PositionKey, "3|0|260"));

        var buildings = game.Data.BuildingsData!;
        Assert.Equal(1, buildings.BuildingIndex);
        Assert.Equal(0, Vector3.Distance(buildings.TeleportTarget.Position, game.Hero.Position), tolerance: 0.01f);
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("0|0|1e30")]
    [InlineData("900|0|175")]
    public void A_damaged_home_position_is_found_again_at_the_home_itself(string saved)
    {
        using var game = Playthrough.PastTheHints();
        game.JumpTo(new Vector2(0, Forest.ZoneLength + 4.5f));
        game.Data.LastActivatedZoneBuildingsIndex = 1;
        // The home position is worked out while the game runs, so it is read only after some
        // frames.
        game.Play(0.2);
        var home = game.Data.HomeTeleportPosition;

        Preferences.SetString("HomeTeleportPosition", saved);
        game.Restart();

        Assert.Equal((home, home), (game.Hero.Position, game.Data.HomeTeleportPosition));
    }

    [Fact]
    public void A_position_that_is_no_number_lasts_less_than_a_frame()
    {
        using var game = Playthrough.PastTheHints();
        var place = game.Hero.Position;

        // Sets all three coordinates to NaN. One frame must bring back the last good place, before
        // the bad value can spread or be saved.
        game.Hero.Position = new Vector3(float.NaN);
        game.Frame();

        Assert.Equal(place, game.Hero.Position);
    }
}
