namespace Fox;

public sealed partial class FoxController
{
    private const float WalkInput = 0.5f;
    private const float FullInput = 1;
    private const float MinRunSpeed = 3;
    private const float MaxRunSpeed = 100;

    private float sqrStopRadius;
    private float sqrCloseRadius;
    private float sqrWalkRadius;
    private float sqrRunRadius;
    private bool isMoving;
    private Routine? moveRoutine;

    /// <summary>A fox that stops digs if it is time to, and otherwise sits down after a moment.</summary>
    public bool IsMoving
    {
        get => isMoving;
        set
        {
            if (isMoving == value)
                return;

            isMoving = value;
            foxRigidbody.IsKinematic = !value;
            if (value)
                this.StopRoutineIfRunning(ref sitRoutine);
            else
                Settle();
        }
    }

    private float TopSpeed => settings.ChangeSprintSpeedCurve.Evaluate(player.CurrentRunSpeed);

    public void InvokeMoveEvent(Vector2 direction) => settings.MoveEvent?.Invoke(direction);

    private IEnumerator Move()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            KeepUp(fox!, SqrDistanceToPlayer(foxTransform.Position));
        }
    }

    /// <summary>Between the stop and the close radius a moving fox keeps going as it goes, and a standing one stays.</summary>
    private void KeepUp(Animal animal, float sqrDistance)
    {
        if (IsMoving && sqrDistance <= sqrStopRadius)
        {
            Stop();
        }
        else if (sqrDistance >= sqrCloseRadius && sqrDistance <= sqrWalkRadius)
        {
            animal.Sprint = false;
            FollowTrail(WalkInput, skipsOldTrail: !IsMoving);
        }
        else if (sqrDistance > sqrWalkRadius && sqrDistance <= sqrRunRadius)
        {
            animal.Sprint = false;
            Run(animal, TopSpeed * Scalar.InverseLerp(sqrWalkRadius, sqrRunRadius, sqrDistance));
        }
        else if (sqrDistance > sqrRunRadius)
        {
            animal.Sprint = true;
            Sprint(animal, TopSpeed);
        }
        else if (IsMoving)
        {
            // It keeps its heading, but a breadcrumb that it passes on the way is still reached. Kept, it was the one that the
            // fox turned back to each time it left the close radius, and the fox paced to and fro beside the hero for ever.
            DropReachedPoint();
        }
    }

    private void Stop()
    {
        KeepNewestPoint();
        InvokeMoveEvent(Vector2.Zero);
        IsMoving = false;
    }

    private void Run(Animal animal, float speed)
    {
        animal.speedSets[0].speeds[AnimalSpeedSet.Run] = new(Math.Clamp(speed, MinRunSpeed, MaxRunSpeed), speed, speed);
        FollowTrail(FullInput, skipsOldTrail: !IsMoving);
    }

    private void Sprint(Animal animal, float speed)
    {
        animal.speedSets[0].speeds[AnimalSpeedSet.Sprint] = new(speed, speed, speed);

        // Where nobody sees it, it takes the way through the trees.
        SetSolid(foxRenderer.IsVisibleEditor());
        FollowTrail(FullInput, skipsOldTrail: false);
    }

    private void FollowTrail(float input, bool skipsOldTrail)
    {
        DropReachedPoint();
        if (skipsOldTrail)
            DropPointsFarFromPlayer();

        InvokeMoveEvent((pointsList[0] - foxTransform.Position).Normalized.ToVector2() * input);
        IsMoving = true;
    }

    private void SetSolid(bool isSolid)
    {
        foxRigidbody.Constraints = isSolid
            ? foxRigidbody.Constraints & ~BodyConstraints.FreezePositionY
            : foxRigidbody.Constraints | BodyConstraints.FreezePositionY;
        foreach (var collider in foxColliders)
            collider.Enabled = isSolid;
    }
}
