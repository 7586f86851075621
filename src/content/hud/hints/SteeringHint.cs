namespace Grovara.Content;

/// <summary>The second hint: a hand that drags the joystick, beside the keys that do the same. It takes no press.</summary>
internal static class SteeringHint
{
    private const float Seconds = 3.2f;
    private const float Push = 30;
    private const float RingScale = 0.8f;

    /// <summary>From the right edge: the skill button's room, and a little more.</summary>
    private const float ClearOfSkillButton = 100;

    /// <summary>Clockwise from the top, as the hand goes.</summary>
    private static readonly (string Key, Vector2 Cell)[] Keys =
        [("hint_key_up", new(0, 1)), ("hint_key_right", new(1, 0)), ("hint_key_down", new(0, 0)), ("hint_key_left", new(-1, 0))];

    private static readonly AnimatorGraph Motion = AnimatorGraph.Playing(IdleClip());

    /// <summary>
    /// Low and to the right, between the bottom corners' buttons, and no taller than it must be: above it, or in the middle
    /// of a wide window, it hid the pads of the home around the hero.
    /// </summary>
    private static readonly Place Card = Place.From(Anchor.BottomRight, -ClearOfSkillButton, 16, HudKit.LowWindowWidth, 200);

    public static JoystickTutorialUI Build(SceneObject parent)
    {
        var card = parent.Patch("Steering hint", Card, HudTheme.Smoke.WithAlpha(0.86f), radius: 26).SceneObject;
        card.Add(new PopIn());
        card.Caption("hint_steer_title", Place.At(Anchor.Top, 0, -24, 320, 30), TextStyle.Bold(23));

        var (ring, knob) = JoystickRecipe.Stick(card, Place.At(-80, 2, JoystickRecipe.RingSide, JoystickRecipe.RingSide));
        ring.Transform.LocalScale = new Vector3(RingScale);
        knob.SceneObject.Picture("Hand", Place.At(0, 0, 70, 70) with { Pivot = Icons.Fingertip }, Icons.Hand);
        foreach (var (key, cell) in Keys)
        {
            var cap = card.Plate(key, Place.At(86 + 46 * cell.X, -22 + 48 * cell.Y, 43, 45), HudTheme.Cream, radius: 10);
            cap.SceneObject.Caption(key, HudKit.Face(32, 30), TextStyle.Body(22));
        }

        card.Caption("hint_steer_drag", Place.At(-80, -75, 150, 40), TextStyle.Bold(15).Wrapped);
        card.Caption("hint_steer_keys", Place.At(86, -75, 150, 40), TextStyle.Bold(15).Wrapped);
        card.Add(new Animator(Motion));
        return card.Add(new JoystickTutorialUI());
    }

    private static AnimationClip IdleClip()
    {
        var clip = new AnimationClip("Idle", Seconds, loops: true)
            .Move("Ring/Knob", time => Push * new Vector3(float.SinPi(2 * time / Seconds), float.CosPi(2 * time / Seconds), 0));
        foreach (var (index, (key, _)) in Keys.Index())
            clip.Scale(key, time => new Vector3(1 - 0.16f * PressOf(index, time)));
        return clip;
    }

    // A key is down while the hand pushes its way.
    private static float PressOf(int key, float time) => Scalar.Clamp01(8 * (float.CosPi(2 * time / Seconds - key / 2f) - 0.65f));
}
