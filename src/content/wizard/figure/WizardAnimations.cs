/*
 * Defines the wizard's four clips and joins them into one shared animator graph, which
 * WizardFigure gives to his animator. Without a customer, Muse and Beckon follow each other; once
 * HasCustomer is set, either fades to Greet, which leads on to Conjure until the flag is cleared.
 * Each clip starts from Breathing and adds its own motion. Clips find the joints by WizardFigure's
 * path constants, so those paths must match the built figure.
 */
using static Grovara.Content.WizardFigure;

namespace Grovara.Content;

/// <summary>The wizard's clips: he muses and beckons by turns, and tips his hat to a customer before he conjures.</summary>
internal static class WizardAnimations
{
    public const string HasCustomer = "HasCustomer";

    private const float Fade = 0.25f;

    /// <summary>Degrees by which he turns to someone at his counter.</summary>
    private const float TowardCustomer = 32;

    public static readonly AnimatorGraph Graph = Connect();

    private static AnimatorGraph Connect()
    {
        var graph = new AnimatorGraph();
        var (muse, beckon) = (graph.Add(Muse()), graph.Add(Beckon()));
        var (greet, conjure) = (graph.Add(Greet()), graph.Add(Conjure()));
        muse.To(greet, Fade).When(HasCustomer);
        beckon.To(greet, Fade).When(HasCustomer);
        muse.To(beckon, Fade).After();
        beckon.To(muse, Fade).After();
        // Greet doesn't look at HasCustomer: if the hero leaves halfway, the greeting still ends
        // and passes through Conjure before he muses again.
        greet.To(conjure, Fade).After();
        conjure.To(muse, 2 * Fade).When(HasCustomer, false);
        return graph;
    }

    /// <summary>
    /// The waves of 4 and 2 both fit into a length of 4, and the head's keys end where they began,
    /// so the clip loops smoothly.
    /// </summary>
    private static AnimationClip Muse() => Breathing("Muse", 4)
        .Turn(Robe, time => new Vector3(0, 6 * Wave(time, 4), 2 * Wave(time, 2)))
        .Turn(Head, (0, default), (0.7f, new(0, 26, 4)), (1.5f, new(0, 26, 4)),
            (2.3f, new(-8, -24, -5)), (3.3f, new(-8, -24, -5)), (4, default))
        .Turn(FreeArm, time => new Vector3(5 * Wave(time, 2), 0, 0));

    /// <summary>
    /// Abs folds the sine's lower half upward, which makes two hops of 0.12 in each period of 1.
    /// The arm swings between -102 and -54 degrees.
    /// </summary>
    private static AnimationClip Beckon() => Breathing("Beckon", 2)
        .Move(Robe, time => Vector3.Up * 0.12f * MathF.Abs(Wave(time, 1)))
        .Turn(Head, time => new Vector3(0, 8, 7 * Wave(time, 1)))
        .Turn(FreeArm, time => new Vector3(-78 + 24 * Wave(time, 0.5f), 25, 0));

    /// <summary>
    /// The robe keeps its 32 degrees from first key to last, as Conjure does, so he doesn't swing
    /// away between the two. The hat's full turn of 360 ends in the pose in which it began.
    /// </summary>
    private static AnimationClip Greet() => Breathing("Greet", 1)
        .Turn(Robe, (0, new(0, TowardCustomer, 0)), (0.4f, new(16, TowardCustomer, 0)), (1, new(0, TowardCustomer, 0)))
        .Move(Hat, (0, default), (0.35f, new(0, 0.6f, 0)), (0.6f, new(0, 0.6f, 0)), (0.95f, default))
        .Turn(Hat, (0, default), (0.9f, new(0, 360, 0)))
        .Turn(FreeArm, (0, default), (0.35f, new(-95, 0, 0)), (0.6f, new(-95, 0, 0)), (1, default));

    /// <summary>
    /// The arm's second wave runs a quarter period ahead of the first, so the hand draws a circle
    /// and not a line. He floats between 0.2 and 0.4.
    /// </summary>
    private static AnimationClip Conjure() => Breathing("Conjure", 2)
        .Move(Robe, time => Vector3.Up * (0.3f + 0.1f * Wave(time, 2)))
        .Turn(Robe, time => new Vector3(0, TowardCustomer, 3 * Wave(time, 2)))
        .Turn(FreeArm, time => new Vector3(-45 + 14 * Wave(time, 1), 14 * Wave(time + 0.25f, 1), 0))
        .Turn(StaffArm, time => new Vector3(-14 + 5 * Wave(time, 2), 0, 0))
        .Turn(Staff, time => new Vector3(16, 0, 9 * Wave(time, 1)));

    /// <summary>What goes on whatever else he does.</summary>
    private static AnimationClip Breathing(string name, float length) => new AnimationClip(name, length, loops: true)
        .Scale(Robe, time => Vector3.One + new Vector3(-0.012f, 0.022f, -0.012f) * Wave(time, Math.Min(length, 2)))
        .Turn(HatTip, time => new Vector3(0, 0, 10 * Wave(time - 0.2f, Math.Min(length, 2))))
        .Turn(Beard, time => new Vector3(0, 0, 4 * Wave(time, 1)))
        .Scale(Orb, time => new Vector3(1 + 0.1f * Wave(time, 1)));

    /// <summary>
    /// Runs from -1 to 1 and repeats after each period. A looping clip needs whole periods in its
    /// length, which is why Breathing takes the smaller of length and 2: Greet, 1 long, gets a
    /// period of 1.
    /// </summary>
    private static float Wave(float time, float period) => MathF.Sin(MathF.Tau * time / period);
}
