namespace Grovara.Tests;

public sealed class VibrationSwitchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_vibration_switch_is_offered_only_where_something_can_vibrate_and_leaves_no_gap(bool hasVibrator)
    {
        using var game = new Playthrough(Saves.PastTheHints(), options => WithVibrator(options, hasVibrator));
        var settings = game.Hud.settingsPadsController;
        var vibration = settings.vibroButton;

        Assert.Equal(hasVibrator, Canvas.ClickPoint(vibration) is not null);
        // Without a vibrator the privacy pad becomes the last one.
        Assert.Equal(hasVibrator ? vibration.Rect : settings.gdprButton.Rect, settings.LastPad);
        var wood = game.Hud.treesAmountPadsController.Require<UIRect>().ScreenArea;
        // The space between the last pad and the wood counter must stay within 10 to 40 in both
        // cases.
        Assert.InRange(settings.LastPad!.ScreenArea.Min.Y - wood.Max.Y, 10, 40);
        if (!hasVibrator)
            return;

        var wasOn = game.Data.UseVibro;
        game.Press(vibration);
        Assert.Equal((!wasOn, !wasOn), (game.Data.UseVibro, settings.vibroOnImage.IsActiveAndEnabled));
    }

    private static RunOptions WithVibrator(RunOptions options, bool hasVibrator)
    {
        // The objects form the chain that leads to a vibrator: the player class's current
        // activity, its system service, then hasVibrator. The arguments are ignored.
        var vibrator = new JavaObject { Methods = { ["hasVibrator"] = _ => hasVibrator } };
        var activity = new JavaObject { Methods = { ["getSystemService"] = _ => vibrator } };
        // Copied so that the classes already in the options are kept and their dictionary isn't
        // changed.
        var classes = new Dictionary<string, JavaObject>(options.Platform.JavaClasses)
        {
            [Java.PlayerClassName] = new JavaObject { Fields = { ["currentActivity"] = activity } },
        };
        return options with { Platform = options.Platform with { JavaClasses = classes } };
    }
}
