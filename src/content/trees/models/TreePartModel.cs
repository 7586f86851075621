namespace Grovara.Content;

/// <summary>
/// One part of a tree. Its mesh and hull lie around its own middle, which has that place in the tree. Its shadow is cast
/// by a rough hull, in flight as on the ground: a few hundred parts may be loose at once.
/// </summary>
public sealed record TreePartModel(TreePartType Type, Vector3 Place, Mesh Mesh, Vector3[] Hull, Mesh Shadow)
{
    internal static TreePartModel Of(TreePartType type, Solid body, IEnumerable<Solid> ornaments)
    {
        var place = body.Bounds.Center;
        var faces = ornaments.Prepend(body).SelectMany(solid => solid.Moved(-place).Faces);
        Vector3[] hull = [.. body.Corners.Select(corner => corner - place)];
        return new TreePartModel(type, place, Solid.ToMesh(faces), hull, CoarseHull.Rough(hull));
    }
}
