namespace Grovara.Desktop;

/// <summary>
/// How finely the scene is drawn. A graphics card draws four samples a pixel and finely filtered shadows; where the
/// processor draws, every sample and every look into the shadow map costs it time on every pixel, so it draws one sample
/// a pixel, smooths its edges, and while the camera stands still settles the picture over frames drawn shifted across
/// the pixel; and it reads a smaller map of shorter depths with fewer looks. Both draw
/// the map of shadows for each frame before its view.
/// </summary>
/// <param name="IsOnProcessor">Whether a software renderer draws, which fills pictures in on threads of its own.</param>
/// <param name="Samples">A pixel of the view's. With one, a pass smooths the edges.</param>
/// <param name="ShadowMapSide">In texels.</param>
/// <param name="HasPreciseShadowDepths">Whether the map holds depths as floats, else in sixteen bits.</param>
/// <param name="ShadowLooks">Filtered looks into the map for a pixel's share of sunlight.</param>
/// <param name="SettlesOverFrames">Whether a view of one sample a pixel is settled over frames, else only its edges smoothed.</param>
public sealed record RenderProfile(
    bool IsOnProcessor, uint Samples, uint ShadowMapSide, bool HasPreciseShadowDepths, int ShadowLooks, bool SettlesOverFrames = false)
{
    public static readonly RenderProfile GraphicsCard = new(false, 4, 2 * ShadowView.Resolution, true, 16);
    public static readonly RenderProfile Processor = new(true, 1, ShadowView.Resolution, false, 4, SettlesOverFrames: true);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    /// <summary>The profile for a renderer, by the name that OpenGL gives it.</summary>
    public static RenderProfile For(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Processor : GraphicsCard;
}
