namespace Grovara.Tests;

public sealed class TreeModelTests
{
    [Fact]
    public void Every_wood_type_fits_its_slot_and_the_frame_budget()
    {
        Assert.All(WoodDesigns.All, wood =>
        {
            var bounds = wood.Model.Whole.Bounds;
            Assert.InRange(wood.Model.Whole.TriangleCount, 1, 120);
            Assert.InRange(wood.Model.Parts.Count, 8, 14);
            Assert.InRange((bounds.Center with { Y = 0 }).Length(), 0, 0.02f);
            Assert.InRange(bounds.Min.Y, -0.1f, 0.01f);
        });
    }

    // Hundreds of parts may fly at once, and their shadows are drawn anew every frame.
    [Fact]
    public void Every_part_casts_from_a_hull_of_twelve_triangles_at_most() =>
        Assert.All(WoodDesigns.All.SelectMany(wood => wood.Model.Parts), part => Assert.InRange(part.Shadow.TriangleCount, 4, 12));

    [Fact]
    public void Every_part_is_closed_where_it_was_cut()
    {
        var plainWoods = WoodDesigns.All.Where(wood => wood.Name is not ("Toadstool" or "Glowcap"));
        Assert.All(plainWoods.SelectMany(wood => wood.Model.Parts), part =>
        {
            // The faces of a closed surface, each weighed by its area, cancel out.
            var sum = Vector3.Zero;
            for (var i = 0; i < part.Mesh.Indices.Length; i += 3)
                sum += Vector3.Cross(Corner(i + 1) - Corner(i), Corner(i + 2) - Corner(i));
            Assert.InRange(sum.Length(), 0, 0.01f);

            Vector3 Corner(int index) => part.Mesh.Vertices[part.Mesh.Indices[index]].Position;
        });
    }
}
