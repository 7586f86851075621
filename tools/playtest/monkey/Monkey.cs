/*
 * Plays the game by weighted random moves until a given amount of game time has passed. PlayFor
 * draws a move, runs it, plays one more frame and then checks the invariants, so a failure
 * surfaces right after the move that led to it. The moves share one random generator and the
 * current frame time, which one of them changes for those that follow.
 */
namespace Grovara.Playtest;

/// <summary>Does whatever a player can do, at random and at any frame rate, while <see cref="Invariants"/> watch.</summary>
public sealed class Monkey
{
    private static readonly string[] Typings =
        ["", "0", "-40", "12,5", "90", "350", "700.5", "1e9", "NaN", "zz", "#0f0", "green", "é"];
    /// <summary>
    /// A sixtieth is listed twice, so it is drawn twice as often as the others.
    /// </summary>
    private static readonly double[] FrameTimes = [0.001, 1 / 240.0, 1 / 120.0, 1 / 60.0, 1 / 60.0, 1 / 30.0, 0.05, 0.1, 0.3, 2];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Playthrough game;
    private readonly SeededRandom random;
    private readonly (int Weight, Action Act)[] moves;
    private double frameTime = 1 / 60.0;

    public Monkey(Playthrough game, int seed)
    {
        this.game = game;
        // All choices come from this one generator, so adding, removing or reordering a draw
        // changes everything that follows for a given seed.
        random = new SeededRandom(seed);
        // The weights are relative and add up to 671, so a click on something shown comes up in
        // about 39 of 100 moves.
        moves =
        [
            (120, DragStick),
            (60, HoldKey),
            (90, () => Play(random.Range(0, 4))),
            (260, ClickSomethingShown),
            (25, () => game.Click(AnyPoint())),
            (15, () => game.Send(InputEvent.Wheel(random.Range(-5, 5)))),
            (12, Type),
            (40, () => frameTime = Pick(FrameTimes)),
            (30, () => Invariants.EveryWindowCloses(game)),
            (6, () => Screen.Resize(random.Next(200, 2600), random.Next(200, 1500))),
            (6, () => game.Minimize(AnyAbsence())),
            (4, () => game.Clock.Calendar += AnyAbsence() * (random.Next(2) == 0 ? 1 : -1)),
            (2, () => game.Restart(AnyAbsence())),
            (1, () => game.KillAndRestart(AnyAbsence())),
        ];
    }

    /// <summary>Game time, over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    public long Moves { get; private set; }

    public void PlayFor(TimeSpan gameTime)
    {
        var weights = moves.Sum(move => move.Weight);
        for (var end = SecondsPlayed + gameTime.TotalSeconds; SecondsPlayed < end; Moves++)
        {
            // The roll is below the sum of the weights, and each move takes its weight off until
            // it turns negative. A roll of 200 goes to 80, 20 and then -70, which picks the third
            // move.
            var roll = random.Next(weights);
            moves.First(move => (roll -= move.Weight) < 0).Act();
            // Even zero seconds play one frame, which delivers input that the move left queued,
            // such as a key's release.
            Play(0);
            Invariants.Hold(game);
            // Unexpected errors are held in a separate list and fail their own frame, so this only
            // keeps the log from growing.
            game.LogLines.Clear();
        }
    }

    private void Play(double seconds)
    {
        // At a thousand frames a second, a moment is enough.
        const int MostFrames = 150;

        // Four seconds at a frame time of 0.001 would be 4000 frames and are cut to 150; at a
        // frame time of 2 they are two frames.
        for (var frames = Math.Clamp((int)(seconds / frameTime), 1, MostFrames); frames > 0; frames--)
        {
            // Only frames played here count towards SecondsPlayed, not those that clicks, closing
            // windows or restarts run by themselves.
            game.Frame(frameTime * random.Range(0.8f, 1.2f));
            SecondsPlayed += Time.Delta;
        }
    }

    // Forward more often than not, so that the monkey gets somewhere.
    private void DragStick()
    {
        var from = Screen.Size * new Vector2(random.Range(0.3f, 0.7f), random.Range(0.3f, 0.7f));
        game.Send(InputEvent.PointerDown(from));
        var push = new Vector2(random.Range(-1, 1), random.Range(-0.8f, 1.2f));
        game.Send(InputEvent.PointerMoved(from + push * Screen.Height / 6));
        Play(random.Range(0, 4));
        game.Send(InputEvent.PointerUp(from));
    }

    private void HoldKey()
    {
        var key = Pick(Keys);
        game.Send(InputEvent.KeyDown(key));
        Play(random.Range(0, 3));
        game.Send(InputEvent.KeyUp(key));
    }

    private void ClickSomethingShown()
    {
        // Graphics without a reachable point yield null, which OfType drops.
        var targets = Canvas.ShownGraphics().FindAll(graphic => graphic.TakesPointer)
            .Select(Canvas.ClickPoint).OfType<Vector2>().ToList();
        if (targets.Count == 0)
            return;

        // Now and then several times within one frame, as no hand could.
        var point = Pick(targets);
        for (var clicks = random.Next(5) == 0 ? 3 : 1; clicks > 0; clicks--)
        {
            game.Send(InputEvent.PointerDown(point));
            game.Send(InputEvent.PointerUp(point));
        }
        Play(random.Range(0, 0.4f));
    }

    private void Type()
    {
        if (Scene.FindAll<TextField>().ToList() is { Count: > 0 } fields && Canvas.ClickPoint(Pick(fields)) is { } point)
            game.Click(point);
        // Eight presses outnumber the characters of the longest typing, which has five. Without a
        // reachable field, the keys and the text are sent all the same.
        for (var erased = 0; erased < 8; erased++)
            game.Send(InputEvent.KeyDown(Key.Backspace));
        game.Send(InputEvent.KeyUp(Key.Backspace));
        game.Send(InputEvent.Typed(Pick(Typings)));
    }

    /// <summary>From a second to a few months.</summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, random.Range(0, 7)));

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextFloat(), random.NextFloat());

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
