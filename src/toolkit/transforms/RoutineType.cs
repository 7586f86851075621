namespace Utilities;

/// <summary>What a tween changes. A transform runs at most one tween of each kind.</summary>
public enum RoutineType
{
    Position,
    PositionX,
    PositionY,
    PositionZ,
    Rotation,
    Scale,
}
