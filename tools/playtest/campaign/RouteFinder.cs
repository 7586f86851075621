namespace Grovara.Playtest;

/// <summary>
/// Finds the quickest way over a grid of the ground in sight. A tree is no wall: it costs the time it takes to fell.
/// </summary>
internal sealed class RouteFinder
{
    private const float CellSize = 0.5f;
    private const float Clearance = 0.6f;
    private const int Columns = (int)(ForestMeasures.Width / CellSize);
    private const int Rows = (int)((Lookout.SightBack + Lookout.SightAhead) / CellSize);

    // Tolls are per cell, in distance that could be run meanwhile.
    private const float WallToll = 10_000;
    private const float StopToll = 1.5f;
    private const float TollPerHit = 1;

    /// <summary>Trees stand only where the camera looks, so ground off the screen is not as free as it seems.</summary>
    private const float UnseenToll = 4;

    private static readonly (int X, int Y)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    private readonly float[] tolls = new float[Columns * Rows];
    private readonly float[] costs = new float[Columns * Rows];
    private readonly int[] cameFrom = new int[Columns * Rows];
    private readonly PriorityQueue<int, float> open = new();
    private Vector2 corner;

    /// <summary>The places to pass, from the first step on. For a goal out of sight they end at the grid's edge.</summary>
    public List<Vector2> Find(Lookout sight, Vector2 start, Vector2 goal)
    {
        corner = new Vector2(-ForestMeasures.HalfWidth, MathF.Round((start.Y - Lookout.SightBack) / CellSize) * CellSize);
        Survey(sight);

        var first = CellAt(start);
        List<Vector2> route = [];
        for (var cell = Search(first, goal); cell != first; cell = cameFrom[cell])
            route.Add(PlaceOf(cell));
        route.Reverse();
        return route;
    }

    /// <summary>Whether the hero would touch the trunk there.</summary>
    public static bool Blocks(Trunk trunk, Vector2 place) => Vector2.Distance(trunk.Place, place) < trunk.Radius + Clearance;

    private void Survey(Lookout sight)
    {
        for (var cell = 0; cell < tolls.Length; cell++)
            tolls[cell] = Lookout.IsOnScreen(PlaceOf(cell)) ? 0 : UnseenToll;
        foreach (var trunk in sight.Trunks)
            Charge(trunk.Place, trunk.Place, trunk.Radius + Clearance, StopToll + trunk.Hits * TollPerHit);
        foreach (var wall in sight.Walls)
            Charge(Lookout.OnTheGround(wall.Min), Lookout.OnTheGround(wall.Max), Clearance, WallToll);
    }

    /// <summary>Adds a toll to every cell within a margin of a rectangle.</summary>
    private void Charge(Vector2 min, Vector2 max, float margin, float toll)
    {
        var (low, high) = (CellAt(min - new Vector2(margin)), CellAt(max + new Vector2(margin)));
        for (var row = low / Columns; row <= high / Columns; row++)
        {
            for (var cell = row * Columns + low % Columns; cell <= row * Columns + high % Columns; cell++)
            {
                var place = PlaceOf(cell);
                if (Vector2.Distance(place, Vector2.Clamp(place, min, max)) < margin)
                    tolls[cell] += toll;
            }
        }
    }

    /// <returns>The cell in which the way ends.</returns>
    private int Search(int first, Vector2 goal)
    {
        var last = CellAt(goal);
        var isInSight = MathF.Abs(PlaceOf(last).Y - goal.Y) < CellSize;
        Array.Fill(costs, float.PositiveInfinity);
        costs[first] = 0;
        open.Clear();

        var cell = first;
        while (isInSight ? cell != last : cell / Columns != last / Columns)
        {
            foreach (var step in Steps)
                Try(cell, step, goal);
            cell = open.Dequeue();
        }

        return cell;
    }

    private void Try(int from, (int X, int Y) step, Vector2 goal)
    {
        var (column, row) = (from % Columns + step.X, from / Columns + step.Y);
        if (column is < 0 or >= Columns || row is < 0 or >= Rows)
            return;

        var cell = row * Columns + column;
        var cost = costs[from] + new Vector2(step.X, step.Y).Length() * (CellSize + tolls[cell]);
        if (cost >= costs[cell])
            return;

        costs[cell] = cost;
        cameFrom[cell] = from;
        open.Enqueue(cell, cost + Vector2.Distance(PlaceOf(cell), goal));
    }

    private int CellAt(Vector2 place)
    {
        var cell = (place - corner) / CellSize;
        return Math.Clamp((int)cell.Y, 0, Rows - 1) * Columns + Math.Clamp((int)cell.X, 0, Columns - 1);
    }

    private Vector2 PlaceOf(int cell) => corner + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;
}
