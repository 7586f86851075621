using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>Text in the 3D view, unlit: in its object's x-y plane and read from -z, or turned to the camera.</summary>
public sealed class WorldText() : Renderer(Material.Unlit)
{
    private static readonly RunLocal<Dictionary<(Edge Outline, bool OnTop), Material>> Materials = new(() => []);

    /// <summary>Of an outline copy's texture coordinates: the scene's shader draws an outline only where u is past 1.5.</summary>
    private static readonly Vector2 OutlineShift = 2 * Vector2.UnitX;

    private readonly TextLayout layout = new();
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Mesh mesh = new();
    private (string Text, TextAlignment Alignment, Color Fill, Edge Outline)? builtFor;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's units.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>A wider text is shrunk to this, in the object's units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The point of the text that sits on the object's position.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Its width is in font sizes: about 0.1 looks right, and <see cref="Typeface.Spread"/> is the limit.</summary>
    public Edge Outline { get; set; }

    public bool FacesCamera { get; set; }

    /// <inheritdoc cref="Material.OnTop"/>
    public bool OnTop { get; set; }

    public override Bounds Bounds => Letters.Bounds.Transformed(Pose(Camera.Main?.Transform.Rotation));

    private Mesh Letters
    {
        get
        {
            if (builtFor != (Text, Alignment, Opaque(Color), Outline))
                Build();
            return mesh;
        }
    }

    // The letters' colours are in the mesh, which is drawn in one call; the text fades by its tint.
    protected override void Draw(DrawList list) =>
        list.Add(Letters, SurfaceOf(MaterialFor(Outline.Width > 0 ? Outline : default)).Tinted(Color.White.WithAlpha(Color.A)),
            Pose(list.View.Rotation));

    private static Color Opaque(Color color) => color.WithAlpha(1);

    private Material MaterialFor(Edge outline)
    {
        ref var material = ref CollectionsMarshal.GetValueRefOrAddDefault(Materials.Value, (outline, OnTop), out _);
        return material ??= new Material
        {
            Blend = Blend.Alpha,
            Glow = 1,
            OnTop = OnTop,
            Texture = Typeface.Default.Atlas,
            DistanceField = true,
            OutlineColor = outline.Color,
            OutlineWidth = outline.Width / Typeface.Spread / 2,
        };
    }

    private Matrix4x4 Pose(Quaternion? cameraRotation)
    {
        var pose = FacesCamera && cameraRotation is { } rotation
            ? Matrix4x4.CreateScale(Transform.WorldScale) * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(Transform.Position)
            : Transform.LocalToWorld;
        return Matrix4x4.CreateScale(Math.Min(FontSize, MaxWidth / layout.Size.X)) * pose;
    }

    /// <summary>
    /// Lays the letters out once in their fill, and before that, where the text has an outline, once more in the outline's
    /// colour: all outlines go first, or each would cut into the letter before it. The outline copy is told apart by its
    /// texture coordinates, which lie two whole textures to the right.
    /// </summary>
    private void Build()
    {
        builtFor = (Text, Alignment, Opaque(Color), Outline);
        layout.Arrange(Text, float.PositiveInfinity, Alignment);
        vertices.Clear();
        indices.Clear();
        if (Outline.Width > 0)
            AddLetters(Opaque(Outline.Color), OutlineShift);
        AddLetters(Opaque(Color), Vector2.Zero);
        mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private void AddLetters(Color color, Vector2 uvShift)
    {
        foreach (var letter in layout.Letters)
        {
            var (_, area, uv) = Typeface.Default[letter.Character];
            foreach (var index in Mesh.Quad.Indices)
                indices.Add(vertices.Count + index);
            foreach (var corner in Mesh.Quad.Vertices)
            {
                var position = letter.Pen + area.Center + corner.Position.AsVector2() * area.Size;
                var placed = uvShift + uv.Min + corner.Uv * uv.Size;
                vertices.Add(corner with { Position = new Vector3(position, 0), Color = color, Uv = placed });
            }
        }
    }
}
