namespace Grovara.Content;

/// <summary>The look of one wood type. Its models are made when first needed, and shared by all runs.</summary>
public sealed class WoodDesign(string name, Action<TreeSketch> shape, TreeColors colors)
{
    private const float LogLength = 1;
    private const float LogRadius = 0.2f;

    public string Name => name;

    public TreeModel Model => field ??= new TreeModel(shape, colors);

    public Sprite Icon => field ??= Sprite.FromModel(() => Model.Portrait, new IconView { Yaw = 0, Pitch = 16 });

    /// <summary>Lies along x around the origin, with a band in the colour of its tree.</summary>
    public Mesh Log => field ??= MeshBuilder.Make(log =>
    {
        log.Cylinder(LogRadius, LogLength, colors.BarkColor, sides: 6)
            .PaintFaces(face => MathF.Abs(face.Normal.Y) > 0.9f ? colors.HeartColor : null);
        log.Cylinder(LogRadius * 1.08f, LogLength * 0.3f, Color.Lerp(colors.DeepColor, colors.LightColor, 0.6f), sides: 6)
            .Without(face => MathF.Abs(face.Normal.Y) > 0.9f).Move(0, LogLength * 0.35f, 0);
        log.All().Move(0, -LogLength / 2, 0).Rotate(0, 0, 90);
    });
}
