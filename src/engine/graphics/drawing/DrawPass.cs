using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>
/// Orders the items of one pass and packs them into few draw calls. Many copies of a mesh are instanced; rare and tiny
/// meshes, which would each cost a call or an instance for a handful of triangles, are merged on the processor.
/// </summary>
public sealed class DrawPass
{
    private const int FewestInstancedVertices = 1200;
    private const int SmallestInstancedMesh = 32;

    /// <summary>In triangles. Larger batches are split, so that one can be filled in while the next is set up.</summary>
    private const int FullBatch = 3000;

    // A sort key holds, from the top: the stage, the batch, the depth, and the index of the entry.
    private const int EntryBits = 22;
    private const int DepthBits = 22;
    private const int BatchBits = 18;
    private const int DeepestStep = (1 << DepthBits) - 1;
    private const float DepthStepsPerUnit = 1024;

    private readonly bool blended;
    private readonly List<DrawState> states = [];
    private readonly Dictionary<(Mesh Mesh, int FirstIndex, int State, bool IsMirrored), int> groupIndices = [];
    private readonly ScratchList<int> groupSizes = new();
    private readonly ScratchList<Entry> entries = new();
    private readonly ScratchList<ulong> keys = new();
    private readonly ScratchList<DrawBatch> batches = new();

    internal DrawPass(bool blended) => this.blended = blended;

    public ReadOnlySpan<DrawBatch> Batches => batches.Span;

    public int TriangleCount { get; private set; }

    internal void Clear()
    {
        states.Clear();
        groupIndices.Clear();
        groupSizes.Clear();
        entries.Clear();
        keys.Clear();
        batches.Clear();
        TriangleCount = 0;
    }

    internal void Add(int itemIndex, in DrawItem item, in DrawState state)
    {
        var stateIndex = states.LastIndexOf(state);
        if (stateIndex < 0)
        {
            stateIndex = states.Count;
            states.Add(state);
        }

        var alwaysMerged = blended || item.Mesh.Vertices.Length < SmallestInstancedMesh;
        entries.Add(new Entry(itemIndex, stateIndex, alwaysMerged ? Entry.Merged : JoinGroup(item, stateIndex)));
        TriangleCount += item.Submesh.IndexCount / 3;
    }

    internal void Finish(Span<DrawItem> items, DrawGeometry geometry)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            ref var entry = ref entries[i];
            ref var item = ref items[entry.Item];
            if (entry.Group != Entry.Merged && groupSizes[entry.Group] * item.Mesh.Vertices.Length < FewestInstancedVertices)
                entry.Group = Entry.Merged;
            keys.Add(SortKey(entry, item) << EntryBits | (uint)i);
        }

        keys.Span.Sort();
        var previous = new Entry(0, -1, Entry.Merged);
        foreach (var key in keys.Span)
        {
            var entry = entries[(int)(key & ((1 << EntryBits) - 1))];
            if ((entry.State, entry.Group) != (previous.State, previous.Group) || Batches[^1].TriangleCount >= FullBatch)
                BeginBatch(entry, items[entry.Item], geometry);
            ExtendBatch(entry, ref items[entry.Item], geometry);
            previous = entry;
        }
    }

    private int JoinGroup(in DrawItem item, int state)
    {
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(
            groupIndices, (item.Mesh, item.Submesh.FirstIndex, state, item.IsMirrored), out var exists);
        if (!exists)
        {
            group = groupSizes.Count;
            groupSizes.Add(0);
        }

        groupSizes[group]++;
        return group;
    }

    /// <summary>
    /// Blended items go from far to near, after those on the ground. Solid ones go from near to far, those that need no
    /// shadow map first and the ground last, so that the costly pixels are seldom shaded only to be covered.
    /// </summary>
    private ulong SortKey(Entry entry, in DrawItem item)
    {
        var depth = (int)Math.Clamp(item.Depth * DepthStepsPerUnit, 0, DeepestStep);
        var state = states[entry.State];
        var group = entry.Group == Entry.Merged ? entry.State : states.Count + entry.Group;
        var (stage, batch, order) = blended
            ? (state.OnTop ? 2 : item.LiesFlat ? 0 : 1, 0, DeepestStep - depth)
            : (item.LiesFlat ? 2 : state.ReceivesShadows ? 1 : 0, group, depth);
        return ((ulong)stage << BatchBits | (uint)batch) << DepthBits | (uint)order;
    }

    private void BeginBatch(Entry entry, in DrawItem item, DrawGeometry geometry)
    {
        var state = states[entry.State];
        batches.Add(entry.Group == Entry.Merged
            ? new DrawBatch(null, state, geometry.MergedIndices.Length, 0, DrawGeometry.PlainInstance, 1)
            : new DrawBatch(item.Mesh, state, item.Submesh.FirstIndex, item.Submesh.IndexCount, geometry.Instances.Length, 0, item.IsMirrored));
    }

    private void ExtendBatch(Entry entry, ref DrawItem item, DrawGeometry geometry)
    {
        ref var batch = ref batches[batches.Count - 1];
        if (entry.Group == Entry.Merged)
        {
            geometry.Merge(ref item);
            batch.IndexCount += item.Submesh.IndexCount;
        }
        else
        {
            geometry.AddInstance(item);
            batch.InstanceCount++;
        }
    }

    private record struct Entry(int Item, int State, int Group)
    {
        public const int Merged = -1;
    }
}
