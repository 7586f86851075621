namespace Grovara.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Turns a profile of (radius, height) points, from the bottom up, around the y axis and closes both ends.</summary>
    public Piece Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 8) => Loft(color, Circles(profile, sides));

    /// <summary>A cylinder standing on y = 0, narrower or wider at the top if <paramref name="topRadius"/> is given.</summary>
    public Piece Cylinder(float radius, float height, Color color, int sides = 8, float? topRadius = null, float bevel = 0)
    {
        var top = topRadius ?? radius;
        Vector2[] profile = [new(radius - bevel, 0), new(radius, bevel), new(top, height - bevel), new(top - bevel, height)];
        return Lathe(profile, color, sides);
    }

    /// <summary>A cone standing on y = 0.</summary>
    public Piece Cone(float radius, float height, Color color, int sides = 8) => Cylinder(radius, height, color, sides, 0);

    /// <summary>A cylinder from one point to another: a limb, a branch, a handle.</summary>
    public Piece Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        var along = to - from;
        var tilt = MathF.Atan2(new Vector2(along.X, along.Z).Length(), along.Y);
        return Cylinder(radius, along.Length(), color, sides, endRadius)
            .Rotate(Quaternion.CreateFromYawPitchRoll(MathF.Atan2(along.X, along.Z), tilt, 0))
            .Move(from);
    }

    /// <summary>A globe around the origin, of 2 × sides × (rings - 1) triangles.</summary>
    public Piece Sphere(float radius, Color color, int sides = 8, int rings = 5) => Lathe(Arc(radius, -90, rings), color, sides);

    /// <summary>The upper half of a globe, standing on y = 0.</summary>
    public Piece Dome(float radius, Color color, int sides = 8, int rings = 3) => Lathe(Arc(radius, 0, rings), color, sides);

    /// <summary>A ball of even facets around the origin: 20 of them, and four times as many for each level of detail.</summary>
    public Piece Ball(float radius, Color color, int detail = 0)
    {
        var piece = NewPiece();
        for (var i = 0; i < 10; i++)
        {
            var (a, b, c) = (Zigzag(i), Zigzag(i + 1), Zigzag(i + 2));
            if (i % 2 == 1)
                (a, c) = (c, a);
            AddFacet(a, b, c, detail);
            AddFacet(a, c, new Vector3(0, MathF.Sign(a.Y), 0), detail);
        }

        return piece;

        static Vector3 Zigzag(int i) => Vector3.Normalize(OnCircle(2, i % 2 == 0 ? 1 : -1, i % 10 / 10f));

        void AddFacet(Vector3 a, Vector3 b, Vector3 c, int splits)
        {
            if (splits <= 0)
            {
                piece.AddPolygon(color, a * radius, b * radius, c * radius);
                return;
            }

            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            AddFacet(a, ab, ca, splits - 1);
            AddFacet(b, bc, ab, splits - 1);
            AddFacet(c, ca, bc, splits - 1);
            AddFacet(ab, bc, ca, splits - 1);
        }
    }

    /// <summary>A hoop lying flat around the origin.</summary>
    public Piece Torus(float radius, float tubeRadius, Color color, int sides = 12, int tubeSides = 5)
    {
        var profile = new Vector2[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % tubeSides) / tubeSides);
            profile[i] = new Vector2(radius + tubeRadius * cos, tubeRadius * sin);
        }

        return AddWalls(NewPiece(), color, Circles(profile, sides));
    }

    /// <summary>A flat circle around the origin, facing up.</summary>
    public Piece Disc(float radius, Color color, int sides = 16) =>
        NewPiece().AddPolygon(color, Circles([new(radius, 0)], sides)[0]);

    /// <summary>A flat band around the origin, facing up. With fewer degrees it is an arc from +z toward +x.</summary>
    public Piece Ring(float innerRadius, float outerRadius, Color color, int sides = 24, float degrees = 360)
    {
        var piece = NewPiece();
        for (var i = 0; i < sides; i++)
        {
            var (from, to) = (degrees / 360 * i / sides, degrees / 360 * (i + 1) / sides);
            piece.AddPolygon(color,
                OnCircle(outerRadius, 0, from), OnCircle(outerRadius, 0, to),
                OnCircle(innerRadius, 0, to), OnCircle(innerRadius, 0, from));
        }

        return piece;
    }

    private static Vector2[] Arc(float radius, float fromLatitude, int steps)
    {
        var profile = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromLatitude, 90, (float)i / steps) / 180);
            profile[i] = radius * new Vector2(cos, sin);
        }

        return profile;
    }

    // Half a step round, so that an even number of sides shows the camera a side and not an edge.
    private static Vector3[][] Circles(ReadOnlySpan<Vector2> profile, int sides) => Array.ConvertAll(
        profile.ToArray(),
        point => Enumerable.Range(0, sides).Select(i => OnCircle(point.X, point.Y, (i + 0.5f) / sides)).ToArray());

    private static Vector3 OnCircle(float radius, float y, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector3(radius * sin, y, radius * cos);
    }
}
