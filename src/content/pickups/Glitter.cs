namespace Grovara.Content;

/// <summary>How the forest says "this is worth walking to": a spinning emblem, sparkles, a beam of light.</summary>
internal static class Glitter
{
    /// <summary>Leans an upright thing back, so that the camera sees its face and not its top.</summary>
    public static readonly Vector3 TowardCamera = new(40, 0, 0);

    private static readonly Color Starlight = Color.Hex(0xFFF8C9);
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));

    private static readonly Mesh Sparkle = MeshBuilder.Make(star => star
        .Polygon([new(0, 0), new(-0.11f, 0.11f), new(0, 0.5f), new(0.11f, 0.11f)], Color.White)
        .Around(4).Rotate(-90, 0, 0).Glow());

    private static readonly Material Bobbing = new() { BobHeight = 0.22f, BobRate = 0.8f };

    public static void AddSpinner(SceneObject parent, Mesh mesh, Vector3 place, float scale)
    {
        var mount = parent.Child("Mount", place);
        mount.Transform.LocalEulerAngles = TowardCamera;
        var spinner = mount.Child("Spinner").WithModel(mesh, Bobbing);
        spinner.Transform.LocalScale = new Vector3(scale);
        spinner.Add(new RotateWithTime { rotateVector = new Vector3(0, 130, 0) });
    }

    public static void AddSparkles(SceneObject parent, Vector3 box, float height, float rate, float size = 0.6f) =>
        parent.Child("Sparkles", Vector3.Up * height).Add(new ParticleSystem
        {
            Mesh = Sparkle,
            Emitter = new()
            {
                Rate = rate,
                Box = box,
                Speed = new(0.3f, 0.9f),
                Lifetime = new(0.5f, 0.9f),
                Size = new(size / 2, size),
            },
            StartColor = Starlight,
            SizeOverLifetime = Twinkle,
        });

    /// <summary>A ring on the ground and a shaft of light that rises from it through the treetops.</summary>
    public static Mesh Beam(Color color) => MeshBuilder.Make(beam =>
    {
        beam.Ring(1.2f, 1.38f, color.WithAlpha(0.85f)).Move(0, 0.05f, 0);
        beam.Cylinder(0.8f, 7, color, sides: 12, topRadius: 0.6f)
            .Without(face => MathF.Abs(face.Normal.Y) > 0.9f || face.Normal.Z < 0)
            .Gradient(Color.Lerp(color, Color.White, 0.3f).WithAlpha(0.8f), color.WithAlpha(0));
    });
}
