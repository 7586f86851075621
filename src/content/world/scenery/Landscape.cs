using System.Collections.Concurrent;

namespace Grovara.Content;

/// <summary>The meshes of one zone look, in a few variants that take turns. Each is made when first seen, for all runs.</summary>
internal sealed class Landscape(ZoneLook look)
{
    /// <summary>Enough that no two strips in view are alike.</summary>
    public const int Variants = 6;

    private readonly ConcurrentDictionary<int, Hillside> hillsides = [];
    private readonly ConcurrentDictionary<int, Mesh> litters = [];
    private int isPrepared;

    public Mesh ClearingLitter => field ??= GroundLitter.ForClearing(look);

    public Hillside Hillside(int number, bool hasStream) => hillsides.GetOrAdd(number % Variants + (hasStream ? Variants : 0),
        static (variant, look) => new Hillside(look, variant, hasStream: variant >= Variants), look);

    public Mesh Litter(int number) =>
        litters.GetOrAdd(number % Variants, static (variant, look) => GroundLitter.ForStrip(look, variant), look);

    /// <summary>Makes all the meshes on another thread, so that the frame in which the zone comes into view need not.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isPrepared, 1) == 0)
            Task.Run(MakeAll);
    }

    private void MakeAll()
    {
        for (var number = 0; number < Variants; number++)
            _ = (ClearingLitter, Litter(number), Hillside(number, hasStream: true), Hillside(number, hasStream: false));
    }
}
