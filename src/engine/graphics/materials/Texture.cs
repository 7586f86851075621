using System.Buffers.Binary;

namespace Grovara.Engine;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel; the colour is not multiplied by the alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, read as the alpha of white.</summary>
    Alpha,
}

/// <summary>A picture in memory, its top row first. Texture coordinates run from (0, 0) at the top left to (1, 1).</summary>
public sealed class Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
{
    public int Width => width;

    public int Height => height;

    public TextureFormat Format => format;

    /// <summary>Call <see cref="NoteChange"/> after writing to a texture that has already been drawn.</summary>
    public byte[] Pixels { get; } = new byte[width * height * (format == TextureFormat.Rgba ? 4 : 1)];

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>How many halved copies keep it smooth when it is drawn small.</summary>
    public int Reductions { get; init; }

    /// <summary>Rises with every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var i = y * width + x;
            return format == TextureFormat.Alpha
                ? new Color(1, 1, 1, Pixels[i] / 255f)
                : Color.From(new Vector4(Pixels[4 * i], Pixels[4 * i + 1], Pixels[4 * i + 2], Pixels[4 * i + 3]) / 255);
        }
        set
        {
            var i = y * width + x;
            if (format == TextureFormat.Alpha)
                Pixels[i] = (byte)(value.Packed >> 24);
            else
                BinaryPrimitives.WriteUInt32LittleEndian(Pixels.AsSpan(4 * i), value.Packed);
        }
    }

    /// <summary>A texture whose pixels have the colour that <paramref name="colorAt"/> gives for their coordinates.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        }

        return texture;
    }

    public void NoteChange() => Version++;
}
