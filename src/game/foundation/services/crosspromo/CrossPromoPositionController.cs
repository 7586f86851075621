namespace GrovaraGame;

/// <summary>Keeps the place of the publisher's widget just under the wood column.</summary>
public sealed class CrossPromoPositionController : Component
{
    // The column has found its own place by then.
    private const int SettlingFrames = 2;

    public required TreesAmountPadsController treesAmountPadsController;

    private UIRect rectTransform = null!;
    private float yOffset;

    public void MoveCrossPromo(Vector3 position) => rectTransform.SetPosition(position);

    protected override void OnCreate() => rectTransform = Require<UIRect>();

    protected override void OnStart() => StartRoutine(RoutineUtils.WaitForFrames(FollowColumn, SettlingFrames));

    private void FollowColumn()
    {
        yOffset = Transform.Position.Y - treesAmountPadsController.LowestPoint;
        treesAmountPadsController.PadsUpdated += OnPadsUpdated;
        OnPadsUpdated();
    }

    private void OnPadsUpdated() => rectTransform.SetPositionY(treesAmountPadsController.LowestPoint + yOffset);
}
