/*
 * Checks the audio player through what can be heard at a given moment: the quiet start, the sound
 * switch, cooldowns and the ambient of each zone.
 */
namespace Grovara.Tests;

public sealed class AudioPlayerTests
{
    [Fact]
    public void A_sound_is_heard_after_the_quiet_start_and_not_with_sound_off()
    {
        using var run = new ServicesRun();
        Assert.Empty(Ear.Heard());
        run.Play(2);
        run.Assets.Sounds.Click.Play();
        Assert.Equal(["Meadow", "Click"], Ear.Heard());

        run.Data.InvertSound();
        Assert.Empty(Ear.Heard());
    }

    [Fact]
    public void Cooldowns_are_longer_in_vip_mode_and_played_sounds_leave_nothing_behind()
    {
        using var run = new ServicesRun();
        run.Frames(2);
        var objects = Scene.ObjectCount;
        bool HitsAfter(double seconds)
        {
            run.Play(seconds);
            return run.Assets.Sounds.AxeHit.Play() is not null;
        }

        // A refused hit does not restart the cooldown: 0.05 is too soon, but 0.05 + 0.07 = 0.12 is
        // enough. In VIP mode 0.12 is too soon and 0.19 is enough; the first 0.12 there still
        // passes, because the hit before it was played under the shorter cooldown.
        Assert.Equal([true, false, true], [HitsAfter(0), HitsAfter(0.05), HitsAfter(0.07)]);
        run.Data.VipMode = true;
        Assert.Equal([true, false, true], [HitsAfter(0.12), HitsAfter(0.12), HitsAfter(0.07)]);
        run.Play(2);
        Assert.Equal(objects, Scene.ObjectCount);
    }

    [Fact]
    public void One_ambient_plays_at_a_time_and_it_comes_back_after_a_reset()
    {
        using var run = new ServicesRun();
        run.Play(2);
        run.Data.CurrentZone = 8;
        AudioPlayer.Instance!.PlayAmbient(run.Data.CurrentZone);
        run.Frame();
        Assert.Equal(["Snow"], Ear.Heard());

        // Deleting the preferences on reload puts the zone back to the first, so its ambient must
        // return, from a single player.
        Scene.Reload(Preferences.DeleteAll);
        run.Frames(3);
        Assert.Equal(["Meadow"], Ear.Heard());
        Assert.Single(Scene.FindAll<AudioPlayer>());
    }
}
