using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>What the home's buildings have in common.</summary>
internal static class HomeParts
{
    private const float PadRadius = 1.25f;
    private const float SignTilt = 35;

    public static readonly LayerMask Hero = LayerMask.Of(GameLayers.PlayerBody);

    private static readonly Mesh PadDisc = MeshBuilder.Make(pad =>
    {
        pad.Disc(PadRadius - 0.16f, Linen, sides: 24).Glow(0.4f).Move(0, 0.08f, 0);
        pad.Ring(PadRadius - 0.16f, PadRadius, Color.White).Paletted().Glow(0.5f).Move(0, 0.08f, 0);
    });

    /// <summary>It stays hidden until the clearing becomes the hero's home.</summary>
    public static SceneObject Building(SceneObject ground, string name, Vector3 place)
    {
        var building = ground.Child(name, place);
        (building.Layer, building.Active) = (GameLayers.Buildings, false);
        return building;
    }

    /// <summary>Makes an object the circle that the hero steps on, with a picture of what happens there.</summary>
    public static SceneObject AsPad(this SceneObject pad, Sprite icon, Color rim)
    {
        var mark = pad.Child("Mark");
        mark.Layer = GameLayers.Buildings;
        mark.AddModel(PadDisc, new Material { Palette = [rim] }).CastShadows = false;

        var picture = mark.Child("Icon", Vector3.Up * 0.11f);
        picture.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        picture.Add(new SpriteRenderer { Sprite = icon, Size = 1.55f, FacesCamera = false });

        pad.Layer = GameLayers.HeroTrigger;
        pad.Add(new CapsuleCollider { IsTrigger = true, Radius = PadRadius - 0.2f, Height = 8 });
        return pad;
    }

    /// <summary>Something the hero cannot walk through: a block standing at that place.</summary>
    public static void AddBlock(this SceneObject building, Vector3 place, float width, float depth) =>
        building.Child("Block", place).Add(new BoxCollider { Size = new Vector3(width, 10, depth), Friction = 0 });

    /// <summary>A board that leans back to face the camera, with a line of text.</summary>
    public static WorldText AddSign(this SceneObject parent, Vector3 place, Mesh board, string text = "")
    {
        var sign = parent.Child("Sign", place).WithModel(board);
        sign.Transform.LocalEulerAngles = new Vector3(SignTilt, 0, 0);
        return sign.Child("Text", new Vector3(0, 0, -0.13f)).Add(new WorldText
        {
            Text = text, FontSize = 0.6f, MaxWidth = board.Bounds.Size.X - 0.4f, Outline = new Edge(0.1f, Ink),
        });
    }

    public static Mesh Board(float width) => MeshBuilder.Make(board =>
    {
        board.Box(width, 0.95f, 0.16f, Timber, bevel: 0.06f);
        board.Box(width - 0.2f, 0.75f, 0.16f, Plank).Move(0, 0, -0.03f);
    });

    /// <summary>A log lying along x, with pale ends.</summary>
    public static Piece Log(this MeshBuilder model, float length, float radius) => model
        .Rod(Vector3.Left * length / 2, Vector3.Right * length / 2, radius, Timber, sides: 8)
        .PaintFaces(face => MathF.Abs(face.Normal.X) > 0.9f ? FreshWood : null);
}
