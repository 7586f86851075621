namespace Utilities;

/// <summary>Fades a graphic on a canvas. At alpha zero it is switched off, and so lets the pointer through.</summary>
public abstract class AlphaAnimatedGraphic<T> : Renderable where T : Graphic
{
    public override Color Color
    {
        get => Graphic.Color;
        set
        {
            Graphic.Color = value;
            if (value.A <= 0 && Graphic.Enabled)
                (DisabledFromAnimator, Graphic.Enabled) = (true, false);
            else if (value.A > 0 && DisabledFromAnimator)
                Graphic.Enabled = true;
        }
    }

    private T Graphic => field ??= Require<T>();
}
