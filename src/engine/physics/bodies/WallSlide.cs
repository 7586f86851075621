using Jitter2.LinearMath;

namespace Grovara.Engine;

/// <summary>
/// Works out how far a body that keeps its height gets among things that stand still. The solver only approaches that answer:
/// driven into the wedge between two trunks, the body would gain a little with every step and squeeze through.
/// </summary>
internal sealed class WallSlide(PhysicsWorld world)
{
    /// <summary>Over so short a stretch a round obstacle can be taken for a flat wall.</summary>
    private const float StrideLength = 0.06f;

    private const float Clearance = 0.002f;
    private const int MaxStrides = 8;
    private const float Tolerance = 1e-5f;

    /// <summary>A surface whose normal has less than this in the horizontal is a floor.</summary>
    private const float LeastSteepness = 0.1f;

    private readonly List<(ColliderShape Part, ColliderShape Obstacle)> nearby = [];
    private readonly List<Wall> walls = [];

    /// <summary>The part of a level <paramref name="move"/> that the body made of <paramref name="parts"/> can make.</summary>
    public Vector3 Allow(List<ColliderShape> parts, Vector3 move)
    {
        FindNearby(parts, new JVector(move.Length() + StrideLength));
        if (nearby.Count == 0)
            return move;

        var strides = Math.Clamp((int)MathF.Ceiling(move.Length() / StrideLength), 1, MaxStrides);
        var made = Vector3.Zero;
        for (var i = 0; i < strides; i++)
        {
            FindWalls(made);
            made += NearestAllowed(move / strides);
        }

        NoteContacts(made);
        return made;
    }

    /// <summary>Measured from the part's own place, where floats are at their finest.</summary>
    private static bool TryMeasure(ColliderShape part, ColliderShape obstacle, Vector3 offset, out float gap, out Vector3 away)
    {
        var (here, there) = (part.Pose, obstacle.Pose);
        return obstacle.Volume.TryMeasureGap(
            there with { Position = there.Position - here.Position }, part.Volume, here with { Position = offset },
            out gap, out away);
    }

    private void NoteContacts(Vector3 offset)
    {
        foreach (var (part, obstacle) in nearby)
        {
            if (!CollisionWatch.IsHeard(part, obstacle) || !TryMeasure(part, obstacle, offset, out var gap, out var away))
                continue;

            var point = part.Pose.ToWorld(part.Volume.Farthest(Quaternion.Conjugate(part.Pose.Rotation) * -away)) + offset;
            world.Collisions.Note(obstacle, part, point, away, gap);
        }
    }

    private void FindNearby(List<ColliderShape> parts, JVector reach)
    {
        nearby.Clear();
        foreach (var part in parts)
        {
            var box = new JBoundingBox(part.WorldBoundingBox.Min - reach, part.WorldBoundingBox.Max + reach);
            foreach (var other in world.Index.Within(box, world.Layers.Partners(part.Layer), TriggerPolicy.Ignore))
            {
                if (other.Owner is null)
                    nearby.Add((part, other));
            }
        }
    }

    private void FindWalls(Vector3 offset)
    {
        walls.Clear();
        foreach (var (part, obstacle) in nearby)
        {
            if (!TryMeasure(part, obstacle, offset, out var gap, out var away))
                continue;

            away.Y = 0;
            if (away.Length() is > LeastSteepness and var steepness)
                walls.Add(new Wall(away / steepness, MathF.Max(gap - Clearance, 0) / steepness));
        }
    }

    /// <summary>The best stride is the wanted one, or ends on one wall, or in the corner between two.</summary>
    private Vector3 NearestAllowed(Vector3 wanted)
    {
        var best = Vector3.Zero;
        Consider(wanted);
        for (var i = 0; i < walls.Count && best != wanted; i++)
        {
            Consider(wanted + walls[i].Normal * walls[i].Intrusion(wanted));
            for (var j = 0; j < i; j++)
                Consider(Wall.Corner(walls[i], walls[j]));
        }

        return best;

        void Consider(Vector3 stride)
        {
            if (Vector3.DistanceSquared(stride, wanted) < Vector3.DistanceSquared(best, wanted) && IsClear(stride))
                best = stride;
        }
    }

    private bool IsClear(Vector3 stride)
    {
        foreach (var wall in walls)
        {
            if (wall.Intrusion(stride) > Tolerance)
                return false;
        }

        return true;
    }

    /// <summary>An upright plane, <paramref name="Gap"/> away from the body and facing it.</summary>
    private readonly record struct Wall(Vector3 Normal, float Gap)
    {
        /// <summary>Not finite for parallel walls, and so never the nearest to anything.</summary>
        public static Vector3 Corner(Wall a, Wall b) =>
            new Vector3(b.Gap * a.Normal.Z - a.Gap * b.Normal.Z, 0, a.Gap * b.Normal.X - b.Gap * a.Normal.X)
            / (a.Normal.X * b.Normal.Z - a.Normal.Z * b.Normal.X);

        public float Intrusion(Vector3 stride) => -Gap - Vector3.Dot(stride, Normal);
    }
}
