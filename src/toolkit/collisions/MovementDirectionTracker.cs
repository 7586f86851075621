namespace Utilities;

/// <summary>Records where its object is at the end of every frame, to tell which way it is moving.</summary>
public sealed class MovementDirectionTracker : Component
{
    public bool showDebugGizmos;

    private Vector3 thisFramePosition;
    private Vector3 lastFramePosition;

    /// <summary>The movement of the last completed frame.</summary>
    public Vector3 MovementDirection => thisFramePosition - lastFramePosition;

    /// <summary>Includes the movement made so far in this frame. Zero while the object is still.</summary>
    public Vector3 NormalizedMovementDirection => (Transform.Position - lastFramePosition).Normalized;

    protected override void OnEnable() => lastFramePosition = thisFramePosition = Transform.Position;

    protected override void OnAfterFrame() => (lastFramePosition, thisFramePosition) = (thisFramePosition, Transform.Position);

    protected override void OnDrawDebug()
    {
        if (showDebugGizmos)
            DebugLines.Draw(Transform.Position, Transform.Position + MovementDirection.Normalized, Color.Yellow);
    }
}
