namespace Grovara.Content;

/// <summary>The small white meshes and the size curves that the hero's effects share.</summary>
internal static class EffectShapes
{
    public static readonly Material Shining = new() { Glow = 1 };

    /// <summary>For the path of a blade, which the crowns that it cuts through would otherwise hide.</summary>
    public static readonly Material OverTrees = new() { Blend = Blend.Alpha, Glow = 1, TwoSided = true, OnTop = true };

    public static readonly Mesh Spark =
        MeshBuilder.Make(model => model.Extrude(WeaponShapes.Star(4, 0.17f, 0.5f), 0.01f, Color.White));
    public static readonly Mesh Puff = MeshBuilder.Make(model => model.Ball(0.5f, Color.White));
    public static readonly Mesh Ripple = MeshBuilder.Make(model => model.Ring(0.42f, 0.5f, Color.White, sides: 32));

    public static readonly Mesh Arrow = MeshBuilder.Make(model => model.Extrude(
        [new(0, 0.5f), new(0.42f, 0), new(0.17f, 0), new(0.17f, -0.5f), new(-0.17f, -0.5f), new(-0.17f, 0), new(-0.42f, 0)],
        0.01f, Color.White));

    public static readonly Mesh Leaf = MeshBuilder.Make(model =>
        model.Polygon([new(0, 0.5f), new(0.26f, 0), new(0, -0.5f), new(-0.26f, 0)], Color.White).TwoSided());

    public static readonly Curve PopAndShrink = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>A level streak of air along a circle: bright at +z, thinning and fading as it trails off toward +x.</summary>
    public static Piece Streak(this MeshBuilder model, float radius, float width, float degrees, Color tint) => model.Group(arc =>
    {
        const int steps = 12;
        for (var i = 0; i < steps; i++)
        {
            var (from, to) = ((float)i / steps, (i + 1f) / steps);
            arc.Quad(Rim(from, 0), Rim(to, 0), Rim(to, width), Rim(from, width), tint.WithAlpha(tint.A * (1 - from)));
        }

        Vector3 Rim(float along, float inset) =>
            Quaternion.Euler(0, degrees * along, 0) * Vector3.Forward * (radius - inset * (1 - along));
    });
}
