namespace Grovara.Playtest;

/// <summary>The bot's hands: they steer, click and wait at a human pace, and close whatever pops up meanwhile.</summary>
internal sealed class Hands(Playthrough game, Lookout sight)
{
    private const double Glance = 0.1;
    private const double ReactionSeconds = 0.3;
    private const double ClickSeconds = 0.8;
    private const double PatienceSeconds = 240;

    private const float ArrivalDistance = 0.7f;
    private const float ZoneRim = 0.3f;
    private const float OnRouteDistance = 0.7f;
    private const float StrayDistance = 2;
    private const int CellsLookedAhead = 2;

    /// <summary>From the hero's middle to the bark. Every weapon reaches farther.</summary>
    private const float ChoppingDistance = 1;

    /// <summary>A route is kept until it has led this much nearer, or two like ways would take turns for ever.</summary>
    private const float RouteStretch = 5;

    private readonly RouteFinder routes = new();
    private List<Vector2> route = [];
    private float distanceAtPlanning;

    public MainViewBtns Buttons => field is { IsAlive: true } ? field : field = Scene.Find<MainViewBtns>()!;

    /// <summary>Runs there, around what can be run around and through what is quicker felled.</summary>
    /// <param name="isDone">Ends the run early.</param>
    public void RunTo(Vector2 goal, Func<bool>? isDone = null)
    {
        var deadline = game.Clock.Calendar.AddSeconds(PatienceSeconds);
        route.Clear();
        while (isDone?.Invoke() != true && Vector2.Distance(game.Place, goal) > ArrivalDistance)
        {
            if (game.Clock.Calendar > deadline)
                throw new PlayFailure($"The hero is stuck at {game.Place}, on his way to {goal}.");
            StepToward(goal);
        }
        game.LetGo();
    }

    /// <summary>Runs until the hero stands well inside a trigger zone, whose middle may be built over.</summary>
    public void StepInto(Bounds zone)
    {
        var min = Lookout.OnTheGround(zone.Min) + new Vector2(ZoneRim);
        var max = Lookout.OnTheGround(zone.Max) - new Vector2(ZoneRim);
        RunTo((min + max) / 2, () => Vector2.Clamp(game.Place, min, max) == game.Place);
    }

    /// <summary>Runs up to a tree, and stands there until all that is in reach has fallen.</summary>
    public void Fell(Trunk trunk)
    {
        RunTo(trunk.Place, () => IsInReach(trunk));
        Wait(ReactionSeconds);
        WaitUntil(() => !game.Hero.IsAttacking, "the trees in reach to fall");
        DeclineOffers();
    }

    public void Press(Component control)
    {
        game.LetGo();
        Wait(ClickSeconds);
        game.Press(control);
    }

    public void Wait(double seconds)
    {
        game.Frames(Math.Max(1, (int)Math.Round(seconds * game.FramesPerSecond)));
        if (Canvas.ClickPoint(game.Hero.Joystick) is null)
            CloseWindows();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = 0.0; !condition(); waited += ReactionSeconds)
        {
            if (waited > PatienceSeconds)
                throw new PlayFailure($"The hero is stuck at {game.Place}, waiting for {what}.");
            Wait(ReactionSeconds);
        }
    }

    /// <summary>The offers that chopping brings up leave the joystick free, so they are not noticed by steering alone.</summary>
    private void DeclineOffers()
    {
        if (game.CloseButtons.Any())
            CloseWindows();
    }

    private void CloseWindows()
    {
        game.LetGo();
        game.Play(ClickSeconds);
        Invariants.EveryWindowCloses(game);
    }

    private void StepToward(Vector2 goal)
    {
        Wait(Glance);
        sight.Look();
        FollowRoute(goal);
        var next = route.Count >= CellsLookedAhead ? route[CellsLookedAhead - 1] : goal;
        if (route.Take(CellsLookedAhead).Any(IsBlockedByTreeInReach))
        {
            game.LetGo();
            Wait(ReactionSeconds);
            DeclineOffers();
        }
        else
        {
            game.Steer(next - game.Place);
        }
    }

    private void FollowRoute(Vector2 goal)
    {
        var distance = Vector2.Distance(game.Place, goal);
        var reached = route.FindLastIndex(place => Vector2.Distance(place, game.Place) < OnRouteDistance);
        route.RemoveRange(0, reached + 1);
        var isOnRoute = route.Count > 0 && Vector2.Distance(route[0], game.Place) < StrayDistance;
        if (isOnRoute && distance > distanceAtPlanning - RouteStretch)
            return;

        route = routes.Find(sight, game.Place, goal);
        distanceAtPlanning = distance;
    }

    private bool IsBlockedByTreeInReach(Vector2 place) =>
        sight.Trunks.Exists(trunk => IsInReach(trunk) && RouteFinder.Blocks(trunk, place));

    private bool IsInReach(Trunk trunk) => Vector2.Distance(game.Place, trunk.Place) < trunk.Radius + ChoppingDistance;
}
