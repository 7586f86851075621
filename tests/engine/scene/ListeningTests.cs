/*
 * Checks that handlers attached through a component are detached when it is disabled or destroyed,
 * and are never doubled. Bell is the event source and can count its handlers; Listener attaches
 * itself on each enabling and counts what it hears. Rings are compared as running totals, so each
 * expected pair builds on the one before.
 */
namespace Grovara.Tests;

public sealed class ListeningTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly Bell bell = new();
    private readonly Bell otherBell = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_handler_hears_until_its_component_is_disabled_or_destroyed_and_once_however_often_attached()
    {
        var whileOn = new SceneObject("while on").Add(new Listener(bell, untilDestroyed: false));
        var forLife = new SceneObject("for life").Add(new Listener(bell, untilDestroyed: true));
        Assert.Equal((1, 1), Ring(bell));

        whileOn.Enabled = forLife.Enabled = false;
        Assert.Equal((1, 2), Ring(bell));

        // Each enabling attaches again, on top of the attachment that the other kind still holds.
        whileOn.Enabled = forLife.Enabled = true;
        whileOn.Attach();
        forLife.Attach();
        Assert.Equal((2, 3), Ring(bell));

        // Attaching from the same line to another source hears that one as well, and each goes when the component does.
        forLife.Source = otherBell;
        forLife.Attach();
        Assert.Equal((3, 4), Ring(bell));
        Assert.Equal((3, 5), Ring(otherBell));

        // Destruction takes effect during the next frame, so the frame has to run before the
        // handlers can be expected gone.
        whileOn.SceneObject.Destroy();
        forLife.SceneObject.Destroy();
        run.Frame();
        Assert.Equal((3, 5), Ring(bell));
        Assert.Equal((3, 5), Ring(otherBell));
        Assert.Equal((0, 0), (bell.Listeners, otherBell.Listeners));

        // A destroyed component attaches nothing, for nothing would detach it.
        forLife.Attach();
        Assert.Equal(0, otherBell.Listeners);

        (int WhileOn, int ForLife) Ring(Bell rung)
        {
            rung.Ring();
            return (whileOn.Heard, forLife.Heard);
        }
    }

    [Fact]
    public void A_component_that_was_never_active_lets_go_of_its_handlers_when_destroyed()
    {
        // The object is never active, so OnEnable does not attach anything and the test calls
        // Attach itself.
        var hidden = new SceneObject("hidden") { Active = false }.Add(new Listener(bell, untilDestroyed: true));
        hidden.Attach();
        Assert.Equal(1, bell.Listeners);

        hidden.SceneObject.Destroy();
        run.Frame();
        Assert.Equal(0, bell.Listeners);
    }

    private sealed class Bell
    {
        public event Action? Rang;

        /// <summary>
        /// An event without handlers is null, which counts as 0.
        /// </summary>
        public int Listeners => Rang?.GetInvocationList().Length ?? 0;

        public void Ring() => Rang?.Invoke();
    }

    private sealed class Listener(Bell source, bool untilDestroyed) : Component
    {
        public Bell Source { get; set; } = source;

        public int Heard { get; private set; }

        public void Attach()
        {
            // Both lambdas must capture this local and not the property: Source may change later,
            // and the removal has to reach the bell that was attached to.
            var bell = Source;
            if (untilDestroyed)
                ListenUntilDestroyed(Hear, h => bell.Rang += h, h => bell.Rang -= h);
            else
                Listen(Hear, h => bell.Rang += h, h => bell.Rang -= h);
        }

        protected override void OnEnable() => Attach();

        private void Hear() => Heard++;
    }
}
