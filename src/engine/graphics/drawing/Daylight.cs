namespace Grovara.Engine;

/// <summary>The light of one frame: warm from the sun, cool from the sky, some from the ground; and the haze.</summary>
public readonly struct Daylight
{
    private static readonly Vector3 FullSun = new(0.44f, 0.37f, 0.22f);
    private static readonly Vector3 FullSky = new(0.58f, 0.68f, 0.86f);
    private static readonly Vector3 FullBounce = new(0.66f, 0.62f, 0.64f);

    // The share of the sky's light that does not follow the sun, and keeps a night readable.
    private const float SteadySky = 0.25f;

    internal Daylight(Sun? sun, Camera camera)
    {
        var light = (sun?.Color ?? Sun.DefaultColor).Rgb * (sun?.Intensity ?? 1);
        var sky = Vector3.Lerp(Vector3.Min(light, Vector3.One), Vector3.One, SteadySky);
        Direction = Vector3.Transform(Vector3.UnitZ, sun?.Transform.Rotation ?? Sun.DefaultRotation);
        SunColor = FullSun * light;
        SkyColor = FullSky * sky;
        BounceColor = FullBounce * sky;
        HazeColor = camera.FogColor.Rgb * Vector3.Min(light * light, Vector3.One);
        HazeStart = camera.FogStart;
        HazePerUnit = camera.FogEnabled ? 1 / MathF.Max(camera.FogEnd - camera.FogStart, 0.001f) : 0;
        CastsShadows = sun?.CastsShadows != false && Direction.Y < -0.05f;
    }

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 Direction { get; }

    public Vector3 SunColor { get; }

    public Vector3 SkyColor { get; }

    public Vector3 BounceColor { get; }

    public Vector3 HazeColor { get; }

    public float HazeStart { get; }

    public float HazePerUnit { get; }

    public bool CastsShadows { get; }

    /// <summary>The box grown to hold the shadow that it throws on the ground.</summary>
    internal Bounds WithShadow(Bounds box) => box.Including(box.Moved(Direction * (MathF.Max(box.Max.Y, 0) / -Direction.Y)));
}
