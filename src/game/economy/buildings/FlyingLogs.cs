namespace GrovaraGame;

/// <summary>
/// Logs on their way between the hero and a building. They fly on the shared runner, so they arrive wherever he goes, and each
/// arrives exactly once: in its own time, or early when the game is about to be saved.
/// </summary>
public sealed class FlyingLogs
{
    private const float ArcHeight = 1.5f;
    private const float Swell = 0.7f;

    private static readonly Vector3 Tumble = new(0, 140, 200);

    private readonly List<Flight> flights = [];

    public int Count => flights.Count;

    /// <param name="log">A pooled model, which goes back to the pool on arrival.</param>
    /// <param name="target">Asked every frame, since the hero moves.</param>
    /// <param name="arrived">Is told where the log came down.</param>
    public void Launch(Transform log, Vector3 from, Func<Vector3> target, float seconds, Action<Vector3> arrived)
    {
        log.SetParent(null);
        log.Position = from;
        var flight = new Flight(log, arrived);
        flights.Add(flight);
        flight.Routine = RoutineUtils.LerpFloat01(seconds, share => Pose(log, from, target(), share), () => Land(flight)).Start();
    }

    public void LandAll()
    {
        while (flights.Count > 0)
        {
            RoutineUtils.Stop(flights[0].Routine);
            Land(flights[0]);
        }
    }

    /// <summary>For when the scene is taken down, and the logs with it.</summary>
    public void Abandon()
    {
        foreach (var flight in flights)
            RoutineUtils.Stop(flight.Routine);
        flights.Clear();
    }

    private static void Pose(Transform log, Vector3 from, Vector3 to, float share)
    {
        var arc = 4 * share * (1 - share);
        log.Position = Vector3.Lerp(from, to, share) + Vector3.Up * (ArcHeight * arc);
        log.LocalEulerAngles = Tumble * share;
        log.LocalScale = Vector3.One * (1 + Swell * arc);
    }

    private void Land(Flight flight)
    {
        flights.Remove(flight);
        var place = flight.Log.Position;
        ObjectPool.Push(flight.Log);
        flight.Arrived(place);
    }

    private sealed class Flight(Transform log, Action<Vector3> arrived)
    {
        public Transform Log => log;
        public Action<Vector3> Arrived => arrived;
        public Routine? Routine { get; set; }
    }
}
