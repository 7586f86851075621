namespace Utilities;

/// <summary>The latest tween of one kind on one transform. Its handle says whether it still runs.</summary>
public readonly record struct ActiveRoutine(Routine Routine, Transform Transform, RoutineType RoutineType)
{
    public int TransformInstanceID => Transform.Id;
}
