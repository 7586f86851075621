/*
 * Checks that a timed bonus runs only while the game is played, and that it outlasts pauses,
 * restarts and a second pickup. A bonus is either picked up through PickUpBonus or written
 * straight into the preferences as a record, which a restart then reads. Remaining time, first
 * duration and multiplier are read through the bonus data, looked up anew at each use because a
 * restart may replace it.
 */
namespace Grovara.Tests;

public sealed class TimedBonusTests : IDisposable
{
    /// <summary>
    /// The common prefix and the name of the bonus type, the same key that the test of all four
    /// types puts together.
    /// </summary>
    private const string RangeKey = "BonusFromPrevGameDataRangeBonus";

    private readonly Playthrough game = Playthrough.PastTheHints();

    private IBonusData Range => game.Data.BonusData.TryGetBonusData(CollectableType.RangeBonus)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pause_credits_what_a_felled_tree_threw_but_not_a_bonus_that_has_yet_to_come()
    {
        game.JumpTo(Forest.Edge);
        game.Strike(Forest.TreeAt(Forest.SlotNear(Forest.Edge).Position.ToVector2())!);
        // The bonus starts five units aside and one up, so it is still on its way to the hero when
        // the pause comes.
        ObjectPool.PullOrCreate(game.Assets.Pickups.Range).Position = game.Hero.Position + new Vector3(5, 1, 0);
        game.Frame();

        game.Minimize(TimeSpan.FromMinutes(1));
        // The wood of the felled tree is credited at the pause, but the bonus waits until it
        // reaches the hero in play.
        Assert.Equal((1, false), ((int)Math.Round(game.Data.GetTreesAmount(1)), Range.IsActive));
        game.WaitUntil(() => Range.IsActive, seconds: 5);
    }

    [Theory]
    [InlineData(CollectableType.AttackSpeedBonus)]
    [InlineData(CollectableType.DamageBonus)]
    [InlineData(CollectableType.RainBonus)]
    [InlineData(CollectableType.RangeBonus)]
    public void Neither_a_pause_nor_a_restart_uses_up_a_bonus_and_it_ends_on_time(CollectableType type)
    {
        game.FramesPerSecond = 10;
        var pickup = game.PickUpBonus(type);
        game.Play(5);
        var timeLeft = Bonus().CurrentDuration;
        // At 10 frames a second the tolerance of 0.2 allows for two frames.
        Assert.Equal(pickup.BonusDuration - 5, timeLeft, tolerance: 0.2);

        game.Minimize(TimeSpan.FromHours(1));
        Assert.Equal(timeLeft, Bonus().CurrentDuration);
        // Both values are copied before the restart, which may do away with the pickup they come
        // from.
        var (duration, multiplier) = (pickup.BonusDuration, pickup.EffectMultiplier);
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal((true, duration, multiplier), (Bonus().IsActive, Bonus().InitialDuration, Bonus().EffectMultiplier));
        // The clock starts again with the new session, so Time.Now is what has already been played
        // of it and used up of the bonus.
        Assert.Equal(timeLeft - Time.Now, Bonus().CurrentDuration, tolerance: 0.2);

        // Stops 0.3 seconds before the end, where the bonus must still run. The next 1.6 seconds
        // carry it well past.
        game.Play(Bonus().CurrentDuration - 0.3);
        Assert.True(Bonus().IsActive);
        game.Play(1.6);
        Assert.False(Bonus().IsActive);
        Assert.False(Preferences.HasKey($"BonusFromPrevGameData{type}"));

        IBonusData Bonus() => game.Data.BonusData.TryGetBonusData(type)!;
    }

    [Fact]
    public void A_second_pickup_extends_the_running_bonus()
    {
        var duration = game.PickUpBonus(CollectableType.RangeBonus).BonusDuration;
        var started = Time.Now;
        var heard = new List<string>();
        // The handlers are added after the first pickup, so they hear only what the second one
        // causes.
        game.Data.BonusData.RangeBonusStopped += () => heard.Add("stopped");
        game.Data.BonusData.RangeBonusActivated += _ => heard.Add("activated");
        game.Play(3);

        game.PickUpBonus(CollectableType.RangeBonus);

        Assert.Equal(["stopped", "activated"], heard);
        Assert.Equal(2 * duration, Range.InitialDuration);
        // The time already used stays used: with 30 seconds for each pickup and 4 gone since the
        // first, 56 of 60 remain.
        Assert.Equal(2 * duration - (Time.Now - started), Range.CurrentDuration, tolerance: 0.05);
    }

    /// <summary>
    /// Only the first record is whole. The others have a time below zero or far too long, a huge
    /// multiplier, none at all, broken JSON, or a bare null.
    /// </summary>
    [Theory]
    [InlineData("""{"remainingTime":12.5,"initialTime":30,"isActive":true,"multiplier":1.5}""", true)]
    [InlineData("""{"remainingTime":-4,"initialTime":30,"isActive":true,"multiplier":1.5}""", false)]
    [InlineData("""{"remainingTime":1e99,"initialTime":30,"isActive":true,"multiplier":1.5}""", false)]
    [InlineData("""{"remainingTime":12,"initialTime":30,"isActive":true,"multiplier":1e30}""", false)]
    [InlineData("""{"remainingTime":12,"initialTime":30,"isActive":true}""", false)]
    [InlineData("""{"remainingTime":"soon","isActive":tr""", false)]
    [InlineData("null", false)]
    public void Only_a_sound_record_restores_a_bonus(string record, bool restores)
    {
        Preferences.SetString(RangeKey, record);

        game.Restart();

        Assert.Equal(restores, Range.IsActive);
        // A damaged record is deleted as well as ignored, so it is reported once and not again at
        // the next start.
        Assert.Equal(restores, Preferences.HasKey(RangeKey));
        Assert.Equal(restores ? 0 : 1, game.CountLogged("RangeBonus is damaged"));
    }
}
