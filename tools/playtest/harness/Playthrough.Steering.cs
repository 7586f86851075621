namespace Grovara.Playtest;

public sealed partial class Playthrough
{
    private const float ArrivalDistance = 0.5f;

    // Farther than the joystick's rim on any screen.
    private const float FullPush = 1000;

    private Vector2? stickOrigin;

    /// <summary>Where the hero stands on the ground: x and z.</summary>
    public Vector2 Place => new(Hero.Position.X, Hero.Position.Z);

    /// <summary>Drags the joystick to its rim, pressing it first if need be. It stays there until <see cref="LetGo"/>.</summary>
    public void Steer(Vector2 direction)
    {
        if (stickOrigin is null)
        {
            stickOrigin = Canvas.ClickPoint(Hero.Joystick) ?? throw new PlayFailure("The joystick is out of reach.");
            Send(InputEvent.PointerDown(stickOrigin.Value));
        }
        Send(InputEvent.PointerMoved(stickOrigin.Value + direction.Normalized * FullPush));
    }

    public void LetGo()
    {
        if (stickOrigin is { } origin)
            Send(InputEvent.PointerUp(origin));
        stickOrigin = null;
    }

    /// <summary>Runs in a straight line and stops there. Fails if something is in the way.</summary>
    public void WalkTo(Vector2 place, double seconds = 20)
    {
        var arrived = PlayUntil(() =>
        {
            Steer(place - Place);
            return Vector2.Distance(place, Place) < ArrivalDistance;
        }, seconds);
        LetGo();
        Frame();
        if (!arrived)
            throw new PlayFailure($"The hero got no nearer to {place} than {Place}.");
    }

    public void WalkTo(Component target) => WalkTo(new Vector2(target.Transform.Position.X, target.Transform.Position.Z));

    /// <summary>Runs up to the nearest tree and lets the hero swing, until that many have fallen and given their wood.</summary>
    public void FellTrees(int count)
    {
        for (; count > 0; count--)
        {
            // The trial offer may have come up with a hit, and a player shuts it before he runs on.
            if (CloseButtons.Any() && !CloseWindows())
                throw new PlayFailure("A window stays in the way.");

            var tree = Scene.FindAll<CommonTreeWhole>().MinBy(whole => Vector3.DistanceSquared(whole.Position, Hero.Position))
                ?? throw new PlayFailure("There is no tree in sight.");
            var stood = tree.Position;
            var trunk = new Vector2(stood.X, stood.Z);
            var hasFallen = false;
            tree.Demolished += () => hasFallen = true;

            PlayUntil(() =>
            {
                Steer(trunk - Place);
                return Vector2.Distance(trunk, Place) < 1.6f;
            }, seconds: 8);
            LetGo();

            // A special tree may have taken its place meanwhile, or the forest may have taken it back to regrow.
            WaitUntil(() => hasFallen || !tree.SceneObject.IsActiveInScene || tree.Position != stood, seconds: 60);
            count += hasFallen ? 0 : 1;
        }
    }
}
