namespace Utilities;

/// <summary>Dims a single image or label at once, without a fade.</summary>
public static class ImageUtils
{
    public static void SetAlpha(this Graphic image, float alpha) => image.Color = image.Color.WithAlpha(alpha);
}
