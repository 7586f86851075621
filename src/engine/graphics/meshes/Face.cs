/*
 * Derives centre, normal and area from three corners whose order decides the front. Each change
 * returns a new face, and the normals stored in the corners are neither read nor updated here.
 */
namespace Grovara.Engine;

/// <summary>A triangle of a model under construction, and the material slot that will draw it.</summary>
public readonly record struct Face(Vertex A, Vertex B, Vertex C, int Slot = 0)
{
    private const float SmallestCrossSquared = 1e-16f;

    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    public Vector3 Normal => Vector3.Normalize(Cross);

    public Color Color => A.Color;

    internal bool IsSmooth { get; init; }

    internal bool HasArea => Cross.LengthSquared() > SmallestCrossSquared;

    internal Face Flipped => this with { B = C, C = B };

    private Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    internal Face With(Func<Vertex, Vertex> change) => this with { A = change(A), B = change(B), C = change(C) };

    internal Face Transformed(Matrix4x4 matrix)
    {
        var moved = With(corner => corner with { Position = Vector3.Transform(corner.Position, matrix) });
        // A mirroring matrix, such as a scale of (-1, 1, 1) with determinant -1, turns the corner
        // order round, so swapping two corners keeps the front outside.
        return matrix.GetDeterminant() < 0 ? moved.Flipped : moved;
    }
}
