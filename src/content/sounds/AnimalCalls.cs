using static Grovara.Content.Envelope;

namespace Grovara.Content;

/// <summary>The voices of the forest's animals, each laid at a track's cursor.</summary>
internal static class AnimalCalls
{
    /// <summary>The fox's two happy yips.</summary>
    public static readonly AudioClip[] Fox = Track.Takes(3, "Fox", 0.55f, track =>
    {
        var pitch = track.Between(0.92f, 1.1f);
        track.Yip(pitch, 0.07f).After(0.15f).Yip(1.18f * pitch, 0.12f).Echo(0.25f, 0.35f);
    });

    /// <summary>A handful of quick notes, each curling its own way.</summary>
    public static void Warble(this Track track, float level)
    {
        var pitch = track.Between(2300, 3100);
        for (var notes = (int)track.Between(4, 8); notes > 0; notes--)
        {
            var curl = new Glide(track.Between(0.8f, 1.1f), track.Between(1, 1.45f), track.Between(0.8f, 1.25f));
            var length = track.Between(0.05f, 0.11f);
            track.Tone(curl * pitch, Swell(0.3f * length, 0.7f * length), level * track.Between(0.6f, 1)).After(length + 0.035f);
        }
    }

    /// <summary>One falling note, many times over, swelling and fading.</summary>
    public static void Trill(this Track track, float level)
    {
        const int notes = 11;
        var fall = new Glide(1.2f, 1, 0.85f) * track.Between(3000, 3700);
        for (var i = 1; i <= notes; i++)
            track.Tone(fall, Swell(0.012f, 0.028f), level * MathF.Sin(MathF.PI * i / (notes + 1))).After(0.062f);
    }

    /// <summary>Two long, clear notes, the second a little lower.</summary>
    public static void Whistle(this Track track, float level)
    {
        var pitch = track.Between(1900, 2400);
        track.Tone(new Glide(0.94f, 1.04f, 1) * pitch, Swell(0.08f, 0.2f), level);
        track.After(0.34f).Tone(new Glide(0.86f, 0.83f, 0.84f) * pitch, Swell(0.07f, 0.28f), 0.8f * level);
    }

    /// <summary>A low, hollow call: a dove by day, an owl by night.</summary>
    public static void Hoot(this Track track, float pitch, float level)
    {
        var arch = new Glide(0.94f, 1.08f, 0.92f) * pitch;
        foreach (var length in (ReadOnlySpan<float>)[0.3f, 0.16f, 0.55f])
            track.Tone(arch, Swell(0.3f * length, 0.7f * length), level, reediness: 0.15f).After(length + 0.1f);
    }

    public static void Woodpecker(this Track track, float level)
    {
        for (var tap = 0; tap < 12; tap++)
            track.Strike(Timbre.Wood, 820, 0.03f, level * (1 - tap / 14f)).After(0.058f);
    }

    public static void Cricket(this Track track, float pitch, float level)
    {
        for (var pulse = 0; pulse < 3; pulse++)
            track.Tone((pitch, 0.98f * pitch), Swell(0.008f, 0.018f), level).After(0.036f);
    }

    /// <summary>One long cry, from high up.</summary>
    public static void Hawk(this Track track, float level) => track
        .Tone((1900, 2500, 1500), Swell(0.12f, 0.8f), level, reediness: 0.3f)
        .Noise((1900, 2500, 1500), 14, Swell(0.12f, 0.8f), level);

    private static Track Yip(this Track track, float pitch, float length) => track
        .Tone(new Glide(560, 1250, 720) * pitch, Swell(0.025f, length), 1, reediness: 0.9f)
        .Noise(2000 * pitch, 2, Swell(0.02f, length), 0.1f);
}
