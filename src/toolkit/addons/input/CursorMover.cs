namespace Addons.Modules;

/// <summary>A cursor on a canvas that trails the held pointer.</summary>
public sealed class CursorMover : TransformBehaviour
{
    /// <summary>The share of the way to the pointer that each frame covers.</summary>
    public float posLerpParamT = 1;

    /// <summary>The image fades in at a press and out at a release. Otherwise it stays hidden until someone shows it.</summary>
    public bool hideCursorIfNoTouch = true;

    public required AlphaAnimatedImage cursorImage;
    public float lerpAlphaTime;

    protected override void OnStart() => cursorImage.AnimateAlpha(0);

    protected override void OnFrame()
    {
        if (Input.PointerHeld)
            Position = Vector3.Lerp(Position, Input.PointerPosition.SetZ(0), posLerpParamT.Clamp01());
        if (hideCursorIfNoTouch && (Input.PointerPressed || Input.PointerReleased))
            cursorImage.AnimateAlpha(Input.PointerHeld ? cursorImage.UpperBound : 0, lerpAlphaTime);
    }
}
