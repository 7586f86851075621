/*
 * Checks the typed keys that sit on top of the preferences: how they read good, damaged and absent
 * values, and the one form in which they write. The reading tests put a single value under Name
 * with Holding, start a run on that save and compare what the key returns, with Read turning each
 * kind into text so that one theory can cover them. The writing tests go the other way and look at
 * a snapshot of the run's store. Text is formatted with the invariant culture, so expected strings
 * hold on any machine.
 */
using System.Globalization;

namespace Grovara.Tests;

public sealed class StoredKeyTests
{
    private const string Name = "Key";

    // What the file holds under the key: an int, a float, a string, or nothing.
    [Theory]
    [InlineData(FlagReading.IsOne, false, 1, true)]
    [InlineData(FlagReading.IsOne, false, 2, false)]
    [InlineData(FlagReading.AboveZero, false, 2, true)]
    [InlineData(FlagReading.AboveZero, false, -1, false)]
    [InlineData(FlagReading.NotZero, false, -1, true)]
    [InlineData(FlagReading.NotZero, true, 0, false)]
    [InlineData(FlagReading.NotZero, true, null, true)]
    [InlineData(FlagReading.IsOne, true, "1", true)]
    [InlineData(FlagReading.AboveZero, false, "1", false)]
    public void A_flag_reads_a_number_by_its_reading_and_anything_else_as_its_fallback(
        FlagReading reading, bool fallback, object? stored, bool expected)
    {
        // The type counts as well as the number: the string "1" is not read as an int, so it gives
        // the fallback, true in one case and false in the other.
        using var run = new ManualRun(save: Holding(stored));
        Assert.Equal(expected, new FlagKey(Name, reading, fallback).Value);
    }

    [Theory]
    [InlineData("int", 7, "7", 0)]
    [InlineData("int", -4, "1", 0)]
    [InlineData("int", "7", "1", 0)]
    [InlineData("int", null, "1", 0)]
    [InlineData("float", 2.5f, "2.5", 0)]
    [InlineData("float", -1f, "0", 0)]
    [InlineData("float", 3, "0", 0)]
    [InlineData("double", "1234.5", "1234.5", 0)]
    [InlineData("double", "1,5", "0", 1)]
    [InlineData("double", "NaN", "0", 1)]
    [InlineData("double", -2.5f, "0", 1)]
    [InlineData("time", "630822816000000000", "630822816000000000 2000-01-01", 0)]
    [InlineData("time", "-5", "-5 none", 1)]
    [InlineData("time", "soon", "0 none", 1)]
    [InlineData("time", null, "0 none", 0)]
    [InlineData("position", "1.5|0|-2", "<1.5, 0, -2>", 0)]
    [InlineData("position", "1.5|0", "none", 1)]
    public void A_number_reads_a_good_value_and_a_damaged_or_absent_one_as_its_fallback(
        string kind, object? stored, string expected, int warnings)
    {
        // A value of another type gives an int or float key its fallback without a warning, and so
        // does a number below the least. Damaged text under a double, time or position key gives
        // one warning, while an absent value gives none.
        using var run = new ManualRun(save: Holding(stored));
        Assert.Equal(expected, Read(kind));
        Assert.Equal(warnings, run.LogLines.Count(line => line.Level == LogLevel.Warning));
    }

    [Theory]
    [MemberData(nameof(CultureScope.Names), MemberType = typeof(CultureScope))]
    public void Each_kind_writes_one_form_in_every_culture_in_place_of_a_value_of_another_kind(string culture)
    {
        using var scope = new CultureScope(culture);
        using var run = new ManualRun();
        string[] names = ["Flag", "Count", "Wood_12", "Money", "Time", "Home"];
        // Each name first holds a string, so that the typed writes below have something of another
        // kind to replace.
        foreach (var name in names)
            Preferences.SetString(name, "old");

        new FlagKey("Flag", FlagReading.NotZero).Value = true;
        new IntKey("Count").Value = int.MaxValue - 1;
        var wood = new KeyFamily<FloatKey>("Wood_", name => new FloatKey(name));
        wood[12].Value = 0.25f;
        new DoubleKey("Money").Value = 1234.5;
        new TimeKey("Time").Set(new DateTime(2000, 1, 1));
        new PositionKey("Home").Set(new Vector3(0.5f, 1, -11.25f));

        // The count stands at int.MaxValue - 1, so adding 5 would overflow; the sum stops at
        // int.MaxValue instead of wrapping to a negative number.
        Assert.Equal(int.MaxValue, new IntKey("Count").Add(5));
        var saved = run.Store.Snapshot();
        Assert.Equal((1, int.MaxValue), (saved.Ints["Flag"], saved.Ints["Count"]));
        Assert.Equal(0.25f, saved.Floats["Wood_12"]);
        Assert.Equal(("1234.5", "630822816000000000"), (saved.Strings["Money"], saved.Strings["Time"]));
        Assert.Equal("0.5|1|-11.25", saved.Strings["Home"]);
        // Both sides are sorted and must match one for one, so a name listed twice, or left out,
        // fails here.
        Assert.Equal(names.Order(), saved.Keys.Order());
    }

    [Theory]
    [InlineData(-5, 3, 3)]
    [InlineData(4, -10, 0)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    public void A_sum_starts_from_the_number_as_read_and_is_stored_as_it_will_be_read(int stored, int added, int total)
    {
        using var run = new ManualRun();
        Preferences.SetInt("Seeds", stored);
        var seeds = new IntKey("Seeds", least: 0);

        // The tuple is evaluated from left to right, so Add has stored its sum before the snapshot
        // is taken. With a least of 0, a stored -5 is read as 0 and adding 3 gives 3, not -2; 4
        // with -10 added would be -6 and is stored as 0.
        Assert.Equal((total, total), (seeds.Add(added), run.Store.Snapshot().Ints["Seeds"]));
    }

    [Fact]
    public void A_family_hands_out_one_key_for_each_index()
    {
        var wood = new KeyFamily<FloatKey>("Wood_", name => new FloatKey(name));

        // The same index must return the same object, not merely an equal one.
        Assert.Same(wood[3], wood[3]);
        Assert.Equal(("Wood_3", "Wood_4"), (wood[3].Name, wood[4].Name));
    }

    [Fact]
    public void A_switch_puts_its_fallback_into_the_file_the_first_time_it_is_read()
    {
        using var run = new ManualRun();
        var sound = new FlagKey("Sound", FlagReading.NotZero, fallback: true);

        // Nothing is stored yet, so the first read returns true and writes 1. Once false has been
        // set, the second read must return it rather than put the fallback back.
        Assert.True(sound.ValueOrStoreFallback());
        Assert.Equal(1, run.Store.Snapshot().Ints["Sound"]);
        sound.Value = false;
        Assert.False(sound.ValueOrStoreFallback());
    }

    private static PreferenceValues Holding(object? stored)
    {
        var save = new PreferenceValues();
        // The runtime type of the value picks the dictionary it goes into. A null matches no case
        // and leaves the save empty, which is how an absent key is tested.
        switch (stored)
        {
            case int number:
                save.Ints[Name] = number;
                break;
            case float number:
                save.Floats[Name] = number;
                break;
            case string text:
                save.Strings[Name] = text;
                break;
        }

        return save;
    }

    /// <summary>
    /// The limits set here explain the expected texts: the int key has both fallback and least at
    /// 1, so a damaged, absent or too small value reads "1", while float and double stop at 0.
    /// "time" is taken by the last arm.
    /// </summary>
    private static string Read(string kind) => kind switch
    {
        "int" => Text(new IntKey(Name, fallback: 1, least: 1).Value),
        "float" => Text(new FloatKey(Name, least: 0).Value),
        "double" => Text(new DoubleKey(Name, least: 0).Value),
        "position" => new PositionKey(Name).TryGet(out var position) ? Text(position) : "none",
        _ => ReadTime(new TimeKey(Name)),
    };

    private static string ReadTime(TimeKey key)
    {
        // Ticks and TryGet are read separately because they can disagree: "-5" gives the ticks -5
        // but no date. Unreadable text is thus read twice, yet the theory allows it one warning.
        var ticks = key.Ticks;
        var date = key.TryGet(out var time) ? time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : "none";
        return Text(ticks) + " " + date;
    }

    private static string Text(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);
}
