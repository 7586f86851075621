namespace Grovara.Engine;

/// <summary>How a model poses for its icon. With all angles at zero it is seen from -z, with x to the right and y up.</summary>
public sealed record IconView
{
    /// <summary>Straight from the front: for extruded symbols.</summary>
    public static IconView Front { get; } = new() { Yaw = 0, Pitch = 0 };

    /// <summary>Degrees by which the model is turned around its y axis.</summary>
    public float Yaw { get; init; } = 25;

    /// <summary>Degrees by which it is seen from above.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>Degrees by which the picture is then turned, anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The side of the icon, in pixels.</summary>
    public int Size { get; init; } = 160;

    /// <summary>Multiplies all the model's colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The colour of the model's paletted pieces.</summary>
    public Color PaletteColor { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = new(0.24f, 0.14f, 0.09f, 1);

    /// <summary>As a share of the icon's side.</summary>
    public float OutlineWidth { get; init; } = 0.04f;

    internal Matrix4x4 Pose =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(-Pitch))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(Roll));
}
