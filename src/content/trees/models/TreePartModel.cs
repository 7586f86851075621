namespace Grovara.Content;

/// <summary>One part of a tree. Its mesh and hull lie around its own middle, which is at <paramref name="Place"/> in the tree.</summary>
public sealed record TreePartModel(TreePartType Type, Vector3 Place, Mesh Mesh, Vector3[] Hull)
{
    internal static TreePartModel Of(TreePartType type, Solid body, IEnumerable<Solid> ornaments)
    {
        var place = body.Bounds.Center;
        var centered = ornaments.Prepend(body).Select(solid => solid.Changed(corner => corner with { Position = corner.Position - place }));
        var hull = body.Faces.SelectMany(face => new[] { face.A, face.B, face.C }).Select(corner => corner.Position - place);
        return new TreePartModel(type, place, Solid.ToMesh(centered.SelectMany(solid => solid.Faces)), [.. hull.Distinct()]);
    }
}
