/*
 * Lets testers change what the camera draws, its background, the hero's position and whether he
 * collides with trees. The visibility controls go through Draw, which edits the main camera's
 * culling mask, while the two text fields act on ButtonClicked and leave things as they were when
 * the text is no valid value. InitializeWorld hooks the handlers but does not touch the mask, so
 * the view stays as it is until a control changes.
 */
using System.Globalization;

namespace GrovaraGame;

public sealed partial class DebugUI
{
    public required Camera mainCamera;
    public required InputFieldSegment backgroundColorInput;
    public required Toggle showGround, showMountaise, showBuildings, showFingerPosition;
    public required LayerMask groundMask, mountainsMask, buildsMask;

    /// <summary>Its options are the hero, his marker, and neither.</summary>
    public required Dropdown playerVisability;

    public required LayerMask showPlayerMask, showPointMask;
    public required InputFieldSegment playerPositionInput;
    public required Transform playerTransform;

    /// <summary>The least and the greatest z that the hero can be put at.</summary>
    public required Vector2 playerPositionRange;

    public required Toggle ghostRunToggle;
    public required int playerColliderLayerIndex, treesColliderLayerIndex;

    private void InitializeWorld()
    {
        backgroundColorInput.Initialize();
        backgroundColorInput.ButtonClicked += SetBackground;
        playerPositionInput.Initialize();
        playerPositionInput.ButtonClicked += MoveHero;

        showGround.ValueChanged += isOn => Draw(groundMask, isOn);
        showMountaise.ValueChanged += isOn => Draw(mountainsMask, isOn);
        showBuildings.ValueChanged += isOn => Draw(buildsMask, isOn);
        showFingerPosition.ValueChanged += isOn => targetJoystick.ShowFinger = isOn;
        // Both masks are set for each choice, so going from 0 to 1 also hides the hero. Option 2
        // matches neither test and hides both.
        playerVisability.ValueChanged += option =>
        {
            Draw(showPlayerMask, option == 0);
            Draw(showPointMask, option == 1);
        };

        // Set before its handler is hooked, so this line does not reach Physics. The reset's
        // confirm button sets it to false later, with the handler in place, to bring the
        // collisions back.
        ghostRunToggle.IsOn = false;
        ghostRunToggle.ValueChanged += isOn => Physics.SetCollision(playerColliderLayerIndex, treesColliderLayerIndex, !isOn);
    }

    /// <summary>
    /// Only the given layers change: with a mask of 0110, hiding 0010 leaves 0100, and showing it
    /// again restores 0110.
    /// </summary>
    private void Draw(LayerMask layers, bool shown) =>
        mainCamera.CullingMask = shown ? mainCamera.CullingMask | layers : mainCamera.CullingMask & ~layers;

    private void SetBackground()
    {
        if (Color.TryParse(backgroundColorInput.CurrentText, out var color))
            mainCamera.Background = color;
    }

    private void MoveHero()
    {
        // The comma becomes a point, so "12,5" and "12.5" both give 12.5 whatever the system's
        // language. Both ends of the range are allowed, and NaN fails the comparisons and is
        // ignored.
        if (float.TryParse(playerPositionInput.CurrentText.Replace(',', '.'), CultureInfo.InvariantCulture, out var z)
            && z >= playerPositionRange.X && z <= playerPositionRange.Y)
            playerTransform.Position = playerTransform.Position with { Z = z };
    }
}
