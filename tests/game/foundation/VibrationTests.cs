/*
 * Checks the vibration call and its limit with a fake of the Java side. The controller reaches the
 * vibrator through the player class, its current activity and getSystemService, and Record keeps
 * the arguments of each call.
 */
namespace Grovara.Tests;

public sealed class VibrationTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void An_old_phone_buzzes_at_most_twice_a_second_and_only_when_asked_to(bool switchedOn, int buzzes)
    {
        var lengths = new List<object?>();
        var vibrator = new JavaObject { Methods = { ["vibrate"] = Record } };
        var activity = new JavaObject { Methods = { ["getSystemService"] = _ => vibrator } };
        var player = new JavaObject { Fields = { ["currentActivity"] = activity } };
        var classes = new Dictionary<string, JavaObject> { [Java.PlayerClassName] = player };
        using var run = new ServicesRun(platform: new Platform { JavaClasses = classes });
        run.Data.UseVibro = switchedOn;
        VibroController.Instance!.Initialize(run.Data);

        // Thirteen hits in 1.3 seconds may lead to only two buzzes, and to none if vibration is
        // off.
        for (var hit = 0; hit < 13; hit++)
        {
            run.Frame(seconds: 0.1);
            VibroController.Instance.VibroForAndroid();
        }

        // The length is a boxed long, so an int of 100 would not be equal.
        Assert.Equal(Enumerable.Repeat<object?>(100L, buzzes), lengths);

        object? Record(object?[] arguments)
        {
            lengths.AddRange(arguments);
            return null;
        }
    }
}
