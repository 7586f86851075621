/*
 * Builds one graph, once, for the fox's animators. Each clip becomes a state, and the Speed, Mode
 * and Action values and the two triggers choose the way between them.
 */
namespace Grovara.Content;

/// <summary>How the fox's clips lead into each other.</summary>
internal static class FoxAnimations
{
    private const float Fade = 0.12f;
    private const float SlowFade = 0.3f;

    private const float MovingAbove = 0.1f;
    private const float WalkBelow = 4;
    /// <summary>
    /// Lies above WalkBelow so that the gait does not flicker: at a speed of 4.5 a walking fox
    /// still walks and a running one still runs.
    /// </summary>
    private const float RunAbove = 5;

    public static readonly AnimatorGraph Graph = Connect();

    private static AnimatorGraph Connect()
    {
        var graph = new AnimatorGraph();
        var sleep = graph.Add(FoxClips.Sleep);
        var wake = graph.Add(FoxClips.Wake);
        var sit = graph.Add(FoxClips.Sit);
        var stand = graph.Add(FoxClips.Stand);
        var dig = graph.Add(FoxClips.Dig);
        var walk = graph.Add(FoxClips.Walk, 1 / FoxClips.WalkSpeed, "Speed");
        // The pace follows the speed: at 6 the run plays at 6 / 9, two thirds of its own pace.
        var run = graph.Add(FoxClips.Run, 1 / FoxClips.RunSpeed, "Speed");

        // Even a fox that is laid down right beside the hero is seen asleep for one breath.
        sleep.To(wake, Fade).OnTrigger("WakeUp").After();
        wake.To(sit, Fade).After();
        dig.To(stand, SlowFade).After();
        stand.To(sit, SlowFade).During(AnimalAction.Sit);

        // Dig is left out, so movement does not cut it short: it plays out into stand first.
        foreach (var resting in new[] { sleep, wake, sit, stand })
            resting.To(walk, Fade).When("Speed", speed => speed > MovingAbove);
        walk.To(run, Fade).When("Speed", speed => speed > RunAbove);
        walk.To(stand, SlowFade).When("Speed", speed => speed <= MovingAbove);
        run.To(walk, Fade).When("Speed", speed => speed < WalkBelow);

        graph.FromAnywhereTo(dig, Fade).OnTrigger("ActionStarted").During(AnimalAction.Dig);
        return graph;
    }

    private static void During(this AnimatorTransition transition, AnimalAction action) => transition
        .When("Mode", mode => (AnimalMode)mode == AnimalMode.Action)
        .When("Action", current => (AnimalAction)current == action);
}
