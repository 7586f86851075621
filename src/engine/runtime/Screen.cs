namespace Grovara.Engine;

/// <summary>The surface that the game is shown on, in pixels from its lower left corner.</summary>
public static class Screen
{
    /// <summary>The pixels per inch of a desktop display that is not scaled.</summary>
    public const float StandardDpi = 96;

    private static readonly RunLocal<Vector2Int> Pixels = new(() => Runtime.Current.Options.ScreenSize);
    private static readonly RunLocal<float> Scale = new(() => 1);
    private static readonly RunLocal<float> Density = new(() => StandardDpi);
    private static readonly RunLocal<Action?> ResizedHandlers = new();

    public static event Action? Resized
    {
        add => ResizedHandlers.Value += value;
        remove => ResizedHandlers.Value -= value;
    }

    public static int Width => Pixels.Value.X;
    public static int Height => Pixels.Value.Y;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    /// <summary>The share of the screen's resolution at which the 3D view is drawn. The canvas is always sharp.</summary>
    public static ref float RenderScale => ref Scale.Value;

    /// <summary>Pixels per inch, as the host reports them.</summary>
    public static ref float Dpi => ref Density.Value;

    /// <summary>Called by the host, between frames.</summary>
    public static void Resize(int width, int height)
    {
        var size = new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        if (size == Pixels.Value)
            return;

        Pixels.Value = size;
        Guarded.Raise(ResizedHandlers.Value);
    }
}
