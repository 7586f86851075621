/*
 * Keeps the breadcrumbs that lead the fox to the hero. UpdatePoints appends them as he moves,
 * while FollowTrail heads for the first and drops it once reached. Both index the list unchecked,
 * so RestartTrail must fill it before they run.
 */
namespace Fox;

public sealed partial class FoxController
{
    // Where the hero has been, oldest first. It is never empty while there is a fox.
    private readonly List<Vector3> pointsList = [];
    private float sqrMinDistBetweenPoints;
    private float sqrChangePointDistance;
    private float timeToReset;
    private Routine? pointsRoutine;

    private IEnumerator UpdatePoints()
    {
        var interval = settings.UpdateIntervalInSeconds ? settings.UpdateInterval : Time.PhysicsStep;
        var wait = settings.UpdateIntervalInSeconds ? new WaitSeconds(interval) : Wait.PhysicsStep;
        while (true)
        {
            yield return wait;
            // Only a new point refills timeToReset. Once it has run out, the trim repeats on each
            // pass, with nothing left to remove.
            if (SqrDistanceToPlayer(pointsList[^1]) >= sqrMinDistBetweenPoints)
                ExtendTrail();
            else if ((timeToReset -= interval) <= 0)
                KeepNewestPoint();
        }
    }

    private void ExtendTrail()
    {
        // Where the hero crosses his own trail, the loop is dropped and the fox heads straight for
        // him. Checked before adding, since the new point would match itself.
        if (IsPlayerOnOwnTrail())
            pointsList.Clear();
        else if (pointsList.Count >= settings.MaxPointsCount)
            pointsList.RemoveAt(0);

        AddPlayerPoint();
    }

    private void RestartTrail()
    {
        pointsList.Clear();
        AddPlayerPoint();
    }

    private void AddPlayerPoint()
    {
        pointsList.Add(player.Position);
        timeToReset = settings.ResetDelay;
    }

    private bool IsPlayerOnOwnTrail()
    {
        foreach (var point in pointsList)
        {
            if (SqrDistanceToPlayer(point) <= sqrMinDistBetweenPoints)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Needs at least one point: on an empty list the count would be -1, which RemoveRange rejects.
    /// </summary>
    private void KeepNewestPoint() => pointsList.RemoveRange(0, pointsList.Count - 1);

    private void DropReachedPoint()
    {
        // The last point stays even when reached, so that FollowTrail still has a target.
        if (pointsList.Count > 1 && Vector3.DistanceSquared(foxTransform.Position, pointsList[0]) <= sqrChangePointDistance)
            pointsList.RemoveAt(0);
    }

    private void DropPointsFarFromPlayer()
    {
        // Runs backwards so that a removal does not shift the indexes still to come, and starts at
        // the second newest to spare the newest.
        for (var i = pointsList.Count - 2; i >= 0; i--)
        {
            if (SqrDistanceToPlayer(pointsList[i]) >= sqrCloseRadius)
                pointsList.RemoveAt(i);
        }
    }

    private float SqrDistanceToPlayer(Vector3 point) => Vector3.DistanceSquared(player.Position, point);
}
