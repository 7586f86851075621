namespace Grovara.Engine;

/// <summary>
/// One shape of a <see cref="MeshBuilder"/>. Each call changes it in place and returns it, so a chain reads in the order
/// of work. Turning, scaling and mirroring are about the model's origin: shape a piece first, then move it.
/// </summary>
public sealed partial class Piece
{
    internal List<Face> Faces { get; } = [];

    public Piece Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Piece Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns by Euler angles in degrees.</summary>
    public Piece Rotate(float x, float y, float z) => Rotate(Quaternion.Euler(x, y, z));

    public Piece Rotate(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Piece Scale(float factor) => Scale(factor, factor, factor);

    public Piece Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Piece Transform(Matrix4x4 matrix) => ChangeFaces(face => face.Transformed(matrix));

    /// <summary>Moves every corner to where <paramref name="move"/> says: for bends, tapers and dents.</summary>
    public Piece Deform(Func<Vector3, Vector3> move) => ChangeCorners(corner => corner with { Position = move(corner.Position) });

    /// <summary>Pushes every corner up to <paramref name="amount"/> along each axis. The surface stays closed.</summary>
    public Piece Jitter(float amount, int seed = 0) => Jitter(new Vector3(amount), seed);

    public Piece Jitter(Vector3 amount, int seed = 0) => Deform(point => point + amount * SpatialHash.Offset(point, seed));

    /// <summary>Adds a mirror image on the other side of x = 0: the second arm, ear or wheel.</summary>
    public Piece MirrorX() => Multiply(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds a mirror image on the other side of z = 0.</summary>
    public Piece MirrorZ() => Multiply(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes it <paramref name="count"/> pieces, spread evenly around the y axis.</summary>
    public Piece Around(int count) => Multiply(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Makes it a row of <paramref name="count"/> pieces.</summary>
    public Piece Repeat(int count, Vector3 step) => Multiply(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Gives every face a back: for leaves, flags and blades of grass.</summary>
    public Piece TwoSided()
    {
        Faces.AddRange(Faces.ConvertAll(face => face.Flipped));
        return this;
    }

    /// <summary>Drops the faces that look down, which a camera above never sees.</summary>
    public Piece WithoutBottom() => Without(face => face.Normal.Y < -0.85f);

    public Piece Without(Predicate<Face> unwanted)
    {
        Faces.RemoveAll(unwanted);
        return this;
    }

    /// <summary>Shades it round instead of faceted.</summary>
    public Piece Smooth() => ChangeFaces(face => face with { IsSmooth = true });

    /// <summary>Hands it to another of the renderer's material slots than the first.</summary>
    public Piece Slot(int slot) => ChangeFaces(face => face with { Slot = slot });

    /// <summary>Gives every corner the texture coordinates that <paramref name="uvAt"/> finds for its position.</summary>
    public Piece Map(Func<Vector3, Vector2> uvAt) => ChangeCorners(corner => corner with { Uv = uvAt(corner.Position) });

    /// <summary>Adds a flat convex polygon, its corners clockwise as seen from the front.</summary>
    internal Piece AddPolygon(Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var face = new Face(Corner(corners[0]), Corner(corners[i - 1]), Corner(corners[i]));
            if (face.HasArea)
                Faces.Add(face);
        }

        return this;

        Vertex Corner(Vector3 position) => new(position, default, color);
    }

    private Piece Multiply(int count, Func<int, Matrix4x4> placeOfCopy)
    {
        var original = Faces.ToArray();
        for (var i = 1; i < count; i++)
        {
            var place = placeOfCopy(i);
            Faces.AddRange(original.Select(face => face.Transformed(place)));
        }

        return this;
    }

    private Piece ChangeCorners(Func<Vertex, Vertex> change) => ChangeFaces(face => face.With(change));

    private Piece ChangeFaces(Func<Face, Face> change)
    {
        for (var i = 0; i < Faces.Count; i++)
            Faces[i] = change(Faces[i]);
        return this;
    }
}
