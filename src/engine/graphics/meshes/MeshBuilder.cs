namespace Grovara.Engine;

/// <summary>
/// Builds a flat-shaded model from simple shapes. Every shape comes back as a <see cref="Piece"/> to be turned, moved
/// and painted: <c>model.Cone(0.1f, 0.3f, Fur).Rotate(0, 0, -20).Move(0.2f, 1, 0).MirrorX();</c>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Piece> pieces = [];

    public static Mesh Make(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    }

    /// <summary>Builds several shapes as one piece, to be placed together.</summary>
    public Piece Group(Action<MeshBuilder> build)
    {
        var group = new MeshBuilder();
        build(group);
        var piece = group.All();
        pieces.Add(piece);
        return piece;
    }

    /// <summary>Joins everything built so far into one piece. The earlier pieces no longer count on their own.</summary>
    public Piece All()
    {
        var faces = pieces.SelectMany(piece => piece.Faces).ToArray();
        pieces.Clear();
        var all = NewPiece();
        all.Faces.AddRange(faces);
        return all;
    }

    /// <summary>Adds a copy of a finished mesh.</summary>
    public Piece Append(Mesh mesh)
    {
        var piece = NewPiece();
        for (var slot = 0; slot < mesh.SubmeshCount; slot++)
        {
            var (first, count) = mesh.GetSubmesh(slot);
            for (var i = first; i < first + count; i += 3)
            {
                var face = new Face(Corner(i), Corner(i + 1), Corner(i + 2), slot);
                piece.Faces.Add(face with { IsSmooth = face.A.Normal != face.B.Normal || face.A.Normal != face.C.Normal });
            }
        }

        return piece;

        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
    }

    public Mesh Build() => MeshWelder.Weld(pieces.SelectMany(piece => piece.Faces).Where(face => face.HasArea).ToArray());

    private Piece NewPiece()
    {
        var piece = new Piece();
        pieces.Add(piece);
        return piece;
    }
}
