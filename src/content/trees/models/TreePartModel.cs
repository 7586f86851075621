namespace Grovara.Content;

/// <summary>One part of a tree. Its mesh and hull lie around its own middle, which has that place in the tree.</summary>
public sealed record TreePartModel(TreePartType Type, Vector3 Place, Mesh Mesh, Vector3[] Hull)
{
    internal static TreePartModel Of(TreePartType type, Solid body, IEnumerable<Solid> ornaments)
    {
        var place = body.Bounds.Center;
        var faces = ornaments.Prepend(body).SelectMany(solid => solid.Moved(-place).Faces);
        return new TreePartModel(type, place, Solid.ToMesh(faces), [.. body.Corners.Select(corner => corner - place)]);
    }
}
