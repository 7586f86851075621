namespace GrovaraGame;

/// <summary>A dot on the ground ahead of the hero that shows how far the joystick is pushed.</summary>
public sealed class PlayerDirectionDot : Component
{
    public required PlayerController player;
    public required PlayerDirectionDotSettings settings;
    public required SceneObject visualPart;
    public float yOffset;

    protected override void OnPhysicsStep()
    {
        var push = Math.Min(player.Joystick.Direction.Length(), player.Joystick.HandleRange);
        var distance = settings.MoveCurve.Evaluate(push) * settings.MaxDistance;
        visualPart.Active = distance >= settings.HideDistance;
        Transform.LocalPosition = new Vector3(0, yOffset, distance);
    }
}
