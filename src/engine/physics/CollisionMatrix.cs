using Jitter2.Collision;

namespace Grovara.Engine;

/// <summary>Which layers meet which, and from that, which pairs of shapes the solver has to look at.</summary>
internal sealed class CollisionMatrix : IBroadPhaseFilter
{
    private readonly int[] partners = [.. Enumerable.Repeat(~0, Layers.Count)];

    /// <summary>One bit for each layer that <paramref name="layer"/> meets.</summary>
    public int Partners(int layer) => partners[layer];

    public void Set(int layerA, int layerB, bool collide)
    {
        partners[layerA] = collide ? partners[layerA] | 1 << layerB : partners[layerA] & ~(1 << layerB);
        partners[layerB] = collide ? partners[layerB] | 1 << layerA : partners[layerB] & ~(1 << layerA);
    }

    public void Clear() => Array.Clear(partners);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape { IsTrigger: false } a && proxyB is ColliderShape { IsTrigger: false } b
        && a.Owner != b.Owner && (partners[a.Layer] & 1 << b.Layer) != 0;
}
