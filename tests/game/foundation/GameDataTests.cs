/*
 * Checks the rules of the saved state: how money, wood and positions are written, read back,
 * refused, carried over and announced. Each test builds a ServicesRun, optionally from prepared
 * preferences, acts on run.Data and then looks at the preferences, the log or the state itself.
 * Saving is provoked by Restart, Minimize or a pause of the runtime, and Restart also replaces
 * run.Data.
 */
namespace Grovara.Tests;

public sealed class GameDataTests
{
    [Theory]
    [MemberData(nameof(CultureScope.Names), MemberType = typeof(CultureScope))]
    public void The_save_has_one_form_in_every_culture(string culture)
    {
        using var scope = new CultureScope(culture);
        // The saved text uses decimal commas, as a comma culture would have written it, and must
        // still be read as 1.5, 0 and -2.25 under each culture.
        using var run = new ServicesRun(new PreferenceValues { Strings = { ["FoxTeleportPosition"] = "1,5|0|-2,25" } });
        run.Data.Money = 1234.5;
        run.Data.HomeTeleportPosition = new Vector3(0.5f, 1, -11.25f);
        run.Data.AddTreesAmount(2, 1.5f);
        // The asserts read run.Data afresh after this, so the values have gone through their text
        // form and back.
        run.Restart();

        Assert.Equal("1234.5", Preferences.GetString("MoneyAmountDouble"));
        Assert.Equal("0.5|1|-11.25", Preferences.GetString("HomeTeleportPosition"));
        Assert.Equal(1.5f, Preferences.GetFloat("WoodAmountOfTypeNumber_2"));
        Assert.Equal((1234.5, 1234.5), (run.Data.Money, run.Data.AllEarnedMoney));
        Assert.Equal(new Vector3(1.5f, 0, -2.25f), run.Data.FoxTeleportPosition);
        Assert.False(run.Data.IsUpdateFromLastVersion);
    }

    [Theory]
    [InlineData("")]
    [InlineData("rubbish")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("1|Infinity|3")]
    [InlineData("1|2|3|4")]
    public void An_unreadable_value_is_absent_and_is_logged_once(string text)
    {
        // The same text goes into keys that hold an amount, a position and a time. "1|2|3|4" has
        // one part too many for a position and is no number either, and "1e999" lies beyond the
        // range of a double.
        string[] keys = ["MoneyAmountDouble", "MoneyAmountNew", "AllEarnedMoney", "HomeTeleportPosition", "NextPushTime"];
        var save = new PreferenceValues();
        foreach (var key in keys)
            save.Strings[key] = text;

        using var run = new ServicesRun(save);
        // The log is counted only after this minute away, so a key that is read again on the way
        // must not be logged a second time.
        run.Minimize(TimeSpan.FromMinutes(1));
        Assert.Equal((0, 0), (run.Data.Money, run.Data.AllEarnedMoney));
        Assert.False(run.Data.IsHomeTeleportPositionSet);
        Assert.All(keys, key => Assert.Equal(1, run.CountLogged($"\"{key}\"")));
    }

    [Fact]
    public void Money_of_older_versions_is_carried_over_once()
    {
        using var run = new ServicesRun(new PreferenceValues
        {
            Ints = { ["MoneyAmount"] = 250 },
            Strings = { ["AllEarnedMoney"] = "9000000000" },
        });
        // Spending lowers the money from 250 to 200 but leaves the earned total alone. That total,
        // 9000000000, does not fit an int and has to be read as a long.
        run.Data.Money -= 50;

        Assert.Equal((200, 9e9), (run.Data.Money, run.Data.AllEarnedMoney));
        Assert.Equal(1, run.CountLogged("get int intMoneyAmount 250"));
        Assert.Equal(1, run.CountLogged("get long int64MoneyAmount AllEarnedMoney"));
    }

    [Fact]
    public void Impossible_money_is_refused_and_huge_money_overflows_nothing()
    {
        using var run = new ServicesRun();
        run.ExpectError("Invalid Money Amount");
        run.Data.Money = 4999;
        // The refused amounts leave the money at 4999 and add nothing to the money goal, which is
        // one short of its 5000.
        foreach (var amount in (double[])[-1, double.NaN, double.PositiveInfinity])
            run.Data.Money = amount;
        Assert.Equal((4999, 0), (run.Data.Money, TaskManager.GetTaskCompleteCount()));

        // The fall to 0 makes the second double.MaxValue a full gain again. The goal's counter
        // stops at int.MaxValue, and the earned total stays at double.MaxValue where a plain sum
        // would become infinite.
        foreach (var amount in (double[])[double.MaxValue, 0, double.MaxValue])
            run.Data.Money = amount;
        Assert.Equal((int.MaxValue, 1), (Preferences.GetInt("TaskCoin"), TaskManager.GetTaskCompleteCount()));
        Assert.Equal(double.MaxValue, run.Data.AllEarnedMoney);
    }

    [Fact]
    public void What_is_read_every_frame_allocates_nothing()
    {
        using var run = new ServicesRun();
        run.Data.Money = 1e40;
        double Read() =>
            run.Data.Money + run.Data.AxeLevel + run.Data.GetTreesAmount(1) + run.Assets.Services.Ads.InterstitialsInterval;

        Assert.Equal(0, Allocations.MedianBytes(() => Read()));
    }

    [Fact]
    public void Fractions_add_up_to_whole_units_and_unlock_a_type_that_was_read_before()
    {
        using var run = new ServicesRun();
        var gains = new List<(int, int)>();
        run.Data.TreeUnitsAdded += (type, units) => gains.Add((type, units));
        // Reading types 3 and 4 while they are empty must neither unlock them nor hide the later
        // gain. Type 4 gets no wood and so stays out of the results below.
        run.Data.GetTreesAmount(3);
        run.Data.GetTreesAmount(4);
        // The amount runs through 0.3, 0.6, 0.9 and 1.2, so a whole unit is passed only at the
        // fourth part and one event with one unit is raised.
        for (var part = 0; part < 4; part++)
            run.Data.AddTreesAmount(3, 0.3f);

        Assert.Equal([(3, 1)], gains);
        Assert.Equal(3, run.Data.MaxUnlockedTreeType);
        // The highest unlocked type changes at once, but the list takes the new type only between
        // 4.9 and 5.1 seconds after the gain.
        run.Play(4.9);
        Assert.Empty(run.Data.GetUnlockedTreeTypes());
        run.Play(0.2);
        Assert.Equal([3], run.Data.GetUnlockedTreeTypes());
    }

    [Fact]
    public void A_pause_saves_the_wood_its_listeners_settle_but_a_disposed_state_hears_none()
    {
        using var run = new ServicesRun();
        // The listener adds its wood during the pause itself, so the 2 found in the preferences
        // proves that the wood is written after the listeners have run.
        run.Data.ApplicationPause += () => run.Data.AddTreesAmount(1, 2);
        run.Runtime.Pause();
        Assert.Equal(2, Preferences.GetFloat("WoodAmountOfTypeNumber_1"));
        run.Runtime.Resume();

        // Minimize pauses the game once more. A state that still listened would raise the event
        // again and bring the wood to 4.
        run.Data.Dispose();
        run.Minimize(TimeSpan.Zero);
        Assert.Equal(2, run.Data.GetTreesAmount(1));
    }
}
