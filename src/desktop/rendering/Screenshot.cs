using StbImageWriteSharp;

namespace Grovara.Desktop;

/// <summary>Pictures of the current run at its screen's size. For many in a row, keep a <see cref="FrameRenderer"/>.</summary>
public static class Screenshot
{
    /// <summary>Draws the run through a hidden window of its own.</summary>
    public static Texture Take()
    {
        using var window = new GameWindow(hidden: true);
        return new FrameRenderer(window).Photograph();
    }

    public static void Save(string path) => Take().SavePng(path);

    public static void SavePng(this Texture picture, string path)
    {
        var channels = picture.Format == TextureFormat.Alpha ? ColorComponents.Grey : ColorComponents.RedGreenBlueAlpha;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(picture.Pixels, picture.Width, picture.Height, channels, file);
    }
}
