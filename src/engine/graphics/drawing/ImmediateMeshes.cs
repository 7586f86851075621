/*
 * Queues meshes that callers ask for by Draw, and hands them to the draw list when it captures the
 * frame. Requests stay queued after DrawAll, so another capture in the same frame shows them
 * again.
 */
namespace Grovara.Engine;

/// <summary>Draws meshes that have no renderer. Each call lasts for the current frame only.</summary>
public static class ImmediateMeshes
{
    private static readonly RunLocal<Requests> Current = new(() => new Requests());

    public static void Draw(
        Mesh mesh,
        Matrix4x4 matrix,
        Material material,
        int layer = 0,
        PropertyBlock? properties = null,
        bool castShadows = true,
        bool receiveShadows = true,
        int submesh = 0)
    {
        var surface = new Surface(material, properties, castShadows, receiveShadows);
        Current.Value.OfThisFrame.Add(new Request(mesh, submesh, matrix, layer, surface));
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var (mesh, submesh, matrix, layer, surface) in Current.Value.OfThisFrame.Span)
        {
            // Begin must precede Add, which reads the view and shadow results that Begin stores.
            // With its default stillness, a mesh that casts goes to the moving casters.
            if (list.Shows(layer) && list.Begin(mesh.Bounds.Transformed(matrix), surface.CastsShadow, layer))
                list.Add(mesh, surface, matrix, submesh);
        }
    }

    private record struct Request(Mesh Mesh, int Submesh, Matrix4x4 Matrix, int Layer, Surface Surface);

    private sealed class Requests
    {
        private readonly ScratchList<Request> requests = new();
        private long frame;

        public ScratchList<Request> OfThisFrame
        {
            get
            {
                // The first access in a new frame drops the old requests, whether it comes from
                // Draw or DrawAll, so nothing has to clear them at a frame's end.
                if (frame != Time.Frame)
                    requests.Clear();
                frame = Time.Frame;
                return requests;
            }
        }
    }
}
