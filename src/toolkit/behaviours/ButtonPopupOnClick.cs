namespace Utilities;

/// <summary>Gives the button on its object a quick bump in size at every click.</summary>
public sealed class ButtonPopupOnClick : Component
{
    private static readonly Curve ThereAndBack = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    public float scaleToAddOnClick = 0.25f;
    public float animationTime = 0.075f;

    /// <summary>The button keeps the size that the curve ends on.</summary>
    public Curve animationCurve = ThereAndBack;

    private Vector3 initialScale;

    public float AnimationTime => animationTime;

    public Button Button => field ??= Require<Button>();

    protected override void OnCreate() => Button.Clicked += Pop;

    protected override void OnStart() => initialScale = Transform.LocalScale;

    private void Pop()
    {
        this.SetLocalScale(initialScale);
        this.MoveScale(initialScale + scaleToAddOnClick.ToVector3(), animationTime, animationCurve);
    }
}
