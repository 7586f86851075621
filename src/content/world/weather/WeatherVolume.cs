namespace Grovara.Content;

/// <summary>
/// Keeps the weather where the camera looks. Particles stay in the world as the view moves, and those that drop out on one
/// side come in on the other, so the air is as full after a run or a teleport as before.
/// </summary>
internal sealed class WeatherVolume : Component
{
    public const float Depth = 44;
    public const float MaxWidth = 80;

    private const float WidthPerAspect = 40;

    /// <summary>The camera sees more ground beyond the middle of its view than before it.</summary>
    private const float Lead = 2;

    public required Camera camera;

    private readonly List<ParticleSystem> effects = [];

    protected override void OnAfterFrame()
    {
        var sight = camera.ViewportPointToRay(new Vector2(0.5f));
        if (sight.Direction.Y >= 0)
            return;

        var centre = (sight.Origin - sight.Direction * (sight.Origin.Y / sight.Direction.Y)).MoveZ(Lead);
        var width = MathF.Min(camera.Aspect * WidthPerAspect, MaxWidth);
        Transform.Position = centre;

        effects.Clear();
        foreach (var effect in SceneObject.FindAll(effects))
        {
            foreach (ref var particle in effect.Particles)
            {
                particle.Position.X -= width * MathF.Round((particle.Position.X - centre.X) / width);
                particle.Position.Z -= Depth * MathF.Round((particle.Position.Z - centre.Z) / Depth);
            }
        }
    }
}
