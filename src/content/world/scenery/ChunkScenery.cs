/*
 * Builds the objects of a chunk's scenery once and swaps only their meshes when the pooled chunk
 * is used again. `Build` lays out the strips, `Follow` ties them to the chunk, and `Dress` then
 * runs on every `Initialized`.
 */
using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>Dresses a pooled chunk for the place where it is put: its zone's plants, and land unlike its neighbours'.</summary>
internal sealed class ChunkScenery : Component
{
    /// <summary>
    /// `Litter` is null in a clearing, which uses `clearingLitter` for its whole length instead.
    /// </summary>
    private readonly List<(SceneryStrip Land, MeshRenderer? Litter)> strips = [];
    private MeshRenderer? clearingLitter;

    public Rocks Rocks { get; private set; } = null!;

    public static ChunkScenery Build(SceneObject ground, float length, bool isClearing)
    {
        var holder = ground.Child("Scenery");
        holder.Layer = GameLayers.Mountains;
        var scenery = holder.Add(new ChunkScenery());
        // Rounds down, and the strips are stretched to fill the rest: a chunk 2.5 strips long gets
        // two, each scaled by 1.25.
        var count = (int)(length / StripLength);
        for (var i = 0; i < count; i++)
        {
            var strip = holder.Child("Strip", new Vector3(0, 0, length * ((i + 0.5f) / count - 0.5f)));
            strip.Transform.LocalScale = new Vector3(1, 1, length / count / StripLength);
            scenery.strips.Add((new SceneryStrip(strip), isClearing ? null : AddLitter(strip)));
        }

        scenery.clearingLitter = isClearing ? AddLitter(holder) : null;
        scenery.Rocks = holder.Add(new Rocks { rocks = [.. scenery.strips.SelectMany(strip => strip.Land.Rocks)] });
        return scenery;
    }

    /// <summary>Makes this the scenery of the chunk, and returns the chunk.</summary>
    public T Follow<T>(T chunk) where T : Chunk
    {
        // Call this once per chunk, as a second call would dress it twice.
        chunk.Initialized += () => Dress(chunk);
        return chunk;
    }

    private static MeshRenderer AddLitter(SceneObject parent) =>
        new SceneObject("Litter", parent.Transform) { Layer = GameLayers.Ground }.Add(new MeshRenderer { CastShadows = false });

    private void Dress(Chunk chunk)
    {
        var look = ZoneLooks.Of(chunk.ZoneIndex);
        // Counts strips along the whole valley, so variants carry on across chunk borders.
        var number = (int)(chunk.ZOffset / StripLength);
        clearingLitter?.Mesh = look.Landscape.ClearingLitter;
        foreach (var (land, litter) in strips)
        {
            land.Show(look, number);
            litter?.Mesh = look.Landscape.Litter(number);
            number++;
        }

        look.Landscape.Prepare();
        ZoneLooks.Of(chunk.ZoneIndex + 1).Landscape.Prepare();
    }
}
