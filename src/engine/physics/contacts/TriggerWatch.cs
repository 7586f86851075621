using Jitter2.LinearMath;

namespace Grovara.Engine;

/// <summary>Finds what each trigger overlaps, and what it passed through since the last step or frame.</summary>
internal sealed class TriggerWatch(PhysicsWorld world)
{
    private const int MaxRounds = 3;

    private readonly List<ColliderShape> triggers = [];
    private readonly ContactBook book = new();

    public void Add(ColliderShape trigger) => triggers.Add(trigger);

    public void Remove(ColliderShape trigger) => triggers.Remove(trigger);

    /// <summary>
    /// Looks again when a listener has enabled a collider, so that a tree swapped in under the blade is entered at once,
    /// and not a frame later at one frame rate and five frames later at another.
    /// </summary>
    public void Report(bool inStep)
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            world.Sync();
            book.Doubt(inStep ? static (a, b) => IsCarried(a) || IsCarried(b) : static (_, _) => false);
            foreach (var trigger in triggers)
            {
                if (!inStep || !IsCarried(trigger))
                    Trace(trigger, inStep);
            }

            var lastSerial = world.LastSerial;
            if (!book.Report(withStays: inStep && round == 0) || world.LastSerial == lastSerial)
                return;
        }
    }

    public bool HasAnyUnder(Transform root)
    {
        world.Sync();
        foreach (var trigger in triggers)
        {
            if (trigger.Collider.Transform.IsUnder(root))
                return true;
        }

        return false;
    }

    /// <summary>Notes what every trigger has passed through so far, for the next report.</summary>
    public void Trace()
    {
        world.Sync();
        foreach (var trigger in triggers)
        {
            if (trigger.SweepStart != trigger.Pose)
                Trace(trigger, inStep: false);
        }
    }

    /// <summary>Notes the last stretch of a trigger that is being switched off.</summary>
    public void FinishSweep(ColliderShape trigger)
    {
        world.Sync();
        if (trigger.IsTrigger && trigger.SweepStart != trigger.Pose)
            Trace(trigger, inStep: false);
        book.Part(trigger);
    }

    /// <summary>
    /// A trigger on a moving body is ahead of its drawn place during a step. It is watched in frames only, or it would
    /// seem to go back and forth, and enter everything twice.
    /// </summary>
    private static bool IsCarried(ColliderShape shape) => shape.IsTrigger && shape.Body?.Simulation is not null;

    private static bool Touches(in ConvexVolume volume, in Pose pose, in JBoundingBox box, ColliderShape other) =>
        !JBoundingBox.Disjoint(box, other.WorldBoundingBox) && volume.Overlaps(pose, other.Volume, other.Pose);

    private void Trace(ColliderShape trigger, bool inStep)
    {
        var (volume, end) = (trigger.Volume, trigger.Pose);
        var poses = new Sweep(trigger.SweepStart ?? end, end).Poses(volume, stackalloc Pose[Sweep.MaxPoses]);
        trigger.SweepStart = end;

        Span<JBoundingBox> boxes = stackalloc JBoundingBox[poses.Length];
        var whole = trigger.WorldBoundingBox;
        for (var i = 0; i < poses.Length; i++)
        {
            volume.Enclose(poses[i], out var min, out var max);
            boxes[i] = new JBoundingBox(min, max);
            whole = JBoundingBox.CreateMerged(whole, boxes[i]);
        }

        var isHeard = Listeners.Exist<ITriggerListener>(trigger);
        foreach (var other in world.Index.Within(whole, world.Layers.Partners(trigger.Layer), TriggerPolicy.Report))
        {
            if (other == trigger || (other.Body is not null && other.Body == trigger.Body) || (inStep && IsCarried(other)))
                continue;
            if (!isHeard && !Listeners.Exist<ITriggerListener>(other))
                continue;

            var last = poses.Length - 1;
            while (last >= 0 && !Touches(volume, poses[last], boxes[last], other))
                last--;
            if (last >= 0)
                book.Between(trigger, other).IsTouching |= last == poses.Length - 1;
        }
    }
}
