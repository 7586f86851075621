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
    private const int OnTopStage = 2;

    /// <summary>More things drawn over everything keep their order from far to near, for each is checked against each.</summary>
    private const int MostGathered = 128;
    private const ulong EntryMask = (1 << EntryBits) - 1;

    private readonly bool blended;
    private readonly List<DrawState> states = [];
    private readonly Dictionary<(Mesh Mesh, int FirstIndex, int State, bool IsMirrored), int> groupIndices = [];
    private readonly ScratchList<int> groupSizes = new();
    private readonly ScratchList<Entry> entries = new();
    private readonly ScratchList<ulong> keys = new();
    private readonly ScratchList<DrawBatch> batches = new();
    private readonly ScratchList<int> waiting = new();
    private readonly ScratchList<int> successorStarts = new();
    private readonly ScratchList<int> successors = new();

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
        if (blended)
            GatherOnTop(items);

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

    /// <summary>
    /// What is drawn over everything hides nothing by its depth, and blended surfaces leave the depths as they are, so the
    /// order of two of them matters only where they may cover the same pixels. Each run of one state takes all that is
    /// ready, that is all whose overlapping forerunners from far to near have been drawn; the next run goes to the state of
    /// the farthest that is ready. Popups side by side then take a call for each of their states, where in their order
    /// from far to near they took a call for each state of each one.
    /// </summary>
    private void GatherOnTop(Span<DrawItem> items)
    {
        var start = keys.Count;
        while (start > 0 && (int)(keys[start - 1] >> (EntryBits + DepthBits + BatchBits)) == OnTopStage)
            start--;
        var count = keys.Count - start;
        if (count is < 2 or > MostGathered)
            return;

        // Who must wait for whom: each later one that overlaps an earlier one.
        waiting.Clear();
        successorStarts.Clear();
        successors.Clear();
        for (var i = 0; i < count; i++)
        {
            var area = items[EntryAt(start + i).Item].ScreenArea;
            successorStarts.Add(successors.Count);
            waiting.Add(0);
            for (var later = i + 1; later < count; later++)
            {
                if (items[EntryAt(start + later).Item].ScreenArea.Overlaps(area))
                    successors.Add(later);
            }
        }

        successorStarts.Add(successors.Count);
        foreach (var later in successors.Span)
            waiting[later]++;

        var (drawn, run) = (0, 0);
        while (drawn < count)
        {
            var first = 0;
            while (waiting[first] != 0)
                first++;
            var state = EntryAt(start + first).State;
            bool found;
            do
            {
                found = false;
                for (var i = first; i < count; i++)
                {
                    if (waiting[i] != 0 || EntryAt(start + i).State != state)
                        continue;

                    // Drawn: it waits for nothing again, and those that waited for it wait for one fewer.
                    waiting[i] = -1;
                    for (var edge = successorStarts[i]; edge < successorStarts[i + 1]; edge++)
                        waiting[successors[edge]]--;
                    var stage = (ulong)OnTopStage << BatchBits | (uint)run;
                    keys[start + i] = (stage << DepthBits | (uint)drawn++) << EntryBits | (keys[start + i] & EntryMask);
                    found = true;
                }
            }
            while (found);

            run++;
        }

        keys.Span[start..].Sort();
    }

    private Entry EntryAt(int key) => entries[(int)(keys[key] & EntryMask)];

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
            ? (state.OnTop ? OnTopStage : item.LiesFlat ? 0 : 1, 0, DeepestStep - depth)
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
