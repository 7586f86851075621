namespace Grovara.Tests;

/// <summary>Where things of the world appear on the screen, as the main camera sees them now.</summary>
internal static class ScreenBox
{
    /// <summary>The box on the screen, in pixels from the bottom left, around the renderers' boxes in the world.</summary>
    public static Rect Around(IEnumerable<Renderer> renderers)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in renderers)
        {
            var box = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var pixel = Camera.Main!.WorldToScreen(point).AsVector2();
                (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
            }
        }

        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
