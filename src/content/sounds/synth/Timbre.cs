namespace Grovara.Content;

/// <summary>
/// What a struck thing is made of: its modes, each a multiple of the pitch with a level and a share of the ring time.
/// </summary>
internal sealed class Timbre(params (float Ratio, float Level, float Life)[] modes)
{
    public static readonly Timbre Wood =
        new((1, 1, 1), (1.59f, 0.6f, 0.75f), (2.57f, 0.5f, 0.5f), (4.1f, 0.3f, 0.3f), (6.3f, 0.15f, 0.2f));
    public static readonly Timbre Marimba = new((1, 1, 1), (3.98f, 0.22f, 0.3f), (9.2f, 0.04f, 0.1f));
    public static readonly Timbre Bell =
        new((1, 1, 1), (1.003f, 0.3f, 1), (2, 0.28f, 0.6f), (3.01f, 0.1f, 0.35f), (4.2f, 0.05f, 0.2f));
    public static readonly Timbre Metal = new((1, 1, 1), (1.47f, 0.5f, 0.8f), (2.09f, 0.3f, 0.55f), (2.92f, 0.14f, 0.35f));

    public IReadOnlyList<(float Ratio, float Level, float Life)> Modes => modes;
}
