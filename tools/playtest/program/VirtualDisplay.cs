using System.Buffers.Binary;
using System.Diagnostics;

namespace Grovara.Playtest;

/// <summary>An Xvfb of its own, exactly as large as the game's window, with xdotool for a hand.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grovara-display-");
    private readonly Process server;

    public VirtualDisplay(Vector2Int size)
    {
        Size = size;
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size.X}x{size.Y}x24", "-fbdir", folder.FullName, "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine()
            ?? throw new PlayFailure($"Xvfb failed: {server.StandardError.ReadToEnd()}"));
    }

    public string Name { get; }
    public Vector2Int Size { get; }

    /// <summary>Points are the game's: pixels from the lower left corner.</summary>
    public void Click(Vector2 point) => Do($"{MoveTo(point)} click 1");

    public void Drag(Vector2 from, Vector2 to) => Do($"{MoveTo(from)} mousedown 1 {MoveTo(to)}");

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        xdotool.WaitForExit();
    }

    /// <summary>The colour that is on the screen at that point now.</summary>
    public Color ColorAt(Vector2 point)
    {
        // The server keeps its screen in an XWD file: a big-endian header, a colour map, then rows from the top.
        const int HeaderSizeField = 0, RowSizeField = 12, ColorCountField = 19, ColorEntrySize = 12;

        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var pixels = Field(HeaderSizeField) + Field(ColorCountField) * ColorEntrySize;
        var offset = pixels + (Size.Y - 1 - (int)point.Y) * Field(RowSizeField) + (int)point.X * sizeof(uint);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(offset)));
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {Size.Y - (int)point.Y}";
}
