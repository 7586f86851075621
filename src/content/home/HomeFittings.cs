namespace Grovara.Content;

/// <summary>What all of the home's buildings are fitted with: pads to stand on, solid outlines and lettering.</summary>
internal static class HomeFittings
{
    public static readonly LayerMask Hero = LayerMask.Of(GameLayers.PlayerBody);
    public static readonly Vector3 LyingFlat = new(90, 0, 0);

    private const float PadRadius = 1.3f;
    private const float PadHeight = 0.08f;
    private const float ObstacleHeight = 10;

    private static readonly Mesh PadMesh = MeshBuilder.Make(pad =>
    {
        pad.Disc(PadRadius - 0.2f, HomePalette.Cream, sides: 24).Glow(0.35f).Move(0, PadHeight, 0);
        pad.Ring(PadRadius - 0.2f, PadRadius, Color.White).Paletted().Glow(0.5f).Move(0, PadHeight, 0);
    });

    // The caption lies on the ground below the disc, toward the camera.
    private const float CaptionMiddle = PadRadius - 0.05f, CaptionSize = 0.66f, CaptionWidth = 2.8f;

    /// <summary>Adds a child that stays hidden until the clearing is bought.</summary>
    public static SceneObject Building(this SceneObject ground, string name, Vector3 place = default)
    {
        var building = ground.Child(name, place);
        building.Active = false;
        return building;
    }

    /// <summary>Makes the object a trigger zone, marked on the ground with a picture and a word for what happens there.</summary>
    public static SceneObject WithPad(this SceneObject zone, Sprite icon, string captionKey, Color rim)
    {
        zone.Layer = GameLayers.HeroTrigger;
        zone.Child("Pad").AddModel(PadMesh, new Material { Palette = [rim] }).CastShadows = false;

        var marks = zone.Child("Marks", Vector3.Up * (PadHeight + 0.04f));
        marks.Transform.LocalEulerAngles = LyingFlat;
        marks.Child("Icon", new Vector3(0, 0.1f, 0)).Add(new SpriteRenderer { Sprite = icon, Size = 1.6f });
        // Drawn over the hero and the fox, who stand on it whenever it matters what it says.
        var caption = marks.Lettering(
            new Vector3(0, -CaptionMiddle, -0.03f), Localization.Translate(captionKey), CaptionSize, CaptionWidth);
        caption.OnTop = true;
        zone.Add(new HullCollider { IsTrigger = true, Points = ZoneOf(caption.Bounds.Moved(-zone.Transform.Position)) });
        return zone;
    }

    /// <summary>
    /// Where a pad answers the hero: under its disc and its caption, which lies on the ground below the disc, toward the
    /// camera. A hero whose feet are on the caption has his body over the disc, and expects the pad to answer.
    /// </summary>
    private static Vector3[] ZoneOf(Bounds caption)
    {
        const int Sides = 24;
        const float Radius = PadRadius - 0.15f, Top = ObstacleHeight / 2;
        var outline = Enumerable.Range(0, Sides)
            .Select(side => Radius / MathF.Cos(MathF.PI / Sides) * Vector2.UnitX.Rotate(360f * side / Sides))
            .Append(new Vector2(caption.Min.X, caption.Min.Z)).Append(new Vector2(caption.Max.X, caption.Min.Z));
        return [.. outline.SelectMany(corner => (Vector3[])[new(corner.X, -Top, corner.Y), new(corner.X, Top, corner.Y)])];
    }

    public static WorldText Lettering(this SceneObject parent, Vector3 place, string text, float size, float width) =>
        parent.Child("Text", place).Add(new WorldText
        {
            Text = text,
            FontSize = size,
            MaxWidth = width,
            Outline = new Edge(0.15f * size, HudTheme.Ink),
        });

    public static void AddObstacle(this SceneObject parent, Vector3 place, float radius) =>
        Obstacle(parent, place).Add(new CapsuleCollider { Radius = radius, Height = ObstacleHeight, Friction = 0 });

    public static void AddObstacle(this SceneObject parent, Vector3 place, float width, float depth) =>
        Obstacle(parent, place).Add(new BoxCollider { Size = new Vector3(width, ObstacleHeight, depth), Friction = 0 });

    /// <summary>A log with sawn ends.</summary>
    public static Piece Log(this MeshBuilder model, Vector3 from, Vector3 to, float radius) =>
        model.Rod(from, to, radius, HomePalette.Bark, sides: 7).Speckle(0.08f)
            .PaintFaces(face => MathF.Abs(Vector3.Dot(face.Normal, (to - from).Normalized)) > 0.9f ? HomePalette.Sawn : null);

    /// <summary>A square post standing on y = 0.</summary>
    public static Piece Post(this MeshBuilder model, float width, float height) =>
        model.Box(width, height, width, HomePalette.Timber).WithoutBottom().Move(0, height / 2, 0).Shade(0.2f);

    /// <summary>A framed board around the origin, facing the camera's side.</summary>
    public static Piece Board(this MeshBuilder model, float width, float height, Color face) => model.Group(board =>
    {
        board.Box(width, height, 0.18f, HomePalette.Timber, bevel: 0.06f);
        board.Box(width - 0.22f, height - 0.22f, 0.18f, face).Move(0, 0, -0.03f);
    });

    private static SceneObject Obstacle(SceneObject parent, Vector3 place)
    {
        var obstacle = parent.Child("Obstacle", place);
        obstacle.Layer = GameLayers.Buildings;
        return obstacle;
    }
}
