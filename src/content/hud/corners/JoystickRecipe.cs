/*
 * Builds the joystick's screen-wide surface, its ring and knob and a hidden finger, and ties them
 * together in a Joystick component. Build calls Stick for the ring and knob; Stick stands apart so
 * that the same look can go under another parent without the behaviour.
 */
namespace Grovara.Content;

/// <summary>The on-screen joystick: a glassy ring with a knob, over a surface as large as the screen.</summary>
internal static class JoystickRecipe
{
    public const float RingSide = 132;
    private const float KnobSide = 62;

    private static readonly Figure RimFigure =
        Figure.Arc(62, 180, 4) + Figure.Polygon((45, -6), (52, 0), (45, 6)).Grown(1).Around(4);

    /// <summary>
    /// The figure is drawn in the ring's own units, so uv is centred and scaled by 132. Opacity
    /// falls over one unit across the edge: the full 0.85 at a distance of -0.5, 0.425 on the edge
    /// itself, nothing from 0.5 outward.
    /// </summary>
    private static readonly Sprite Rim = Sprite.FromPixels(192, 192, uv =>
        Color.White.WithAlpha(0.85f * Scalar.Clamp01(0.5f - RimFigure.Distance((uv - Anchor.Center) * RingSide))));

    public static Joystick Build(SceneObject parent)
    {
        var surface = parent.Widget("Joystick", Place.Fill());
        surface.Add(new Image { Color = Color.Clear });
        var (ring, knob) = Stick(surface, Place.At(0, 0, RingSide, RingSide));
        var finger = surface.Picture("Finger", Place.At(0, 0, 90, 90) with { Pivot = Icons.Fingertip }, Icons.Hand);
        finger.SetActive(false);
        return surface.Add(new Joystick { Ring = ring, Handle = knob, Finger = finger.Rect });
    }

    /// <summary>The look alone.</summary>
    public static (UIRect Ring, UIRect Knob) Stick(SceneObject parent, Place place)
    {
        var ring = parent.Widget("Ring", place);
        ring.Patch("Glass", Place.Fill(6), Color.White.WithAlpha(0.25f), Image.Round);
        ring.Picture("Rim", Place.Fill(), Rim);
        var knob = ring.Plate("Knob", Place.At(0, 0, KnobSide, KnobSide), HudTheme.Cream, Image.Round, lip: 5);
        return (ring.Require<UIRect>(), knob.Rect);
    }
}
