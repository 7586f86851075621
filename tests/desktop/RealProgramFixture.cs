namespace Grovara.Tests;

/// <summary>A folder of its own and a screen of its own for each test of the built program.</summary>
public abstract class RealProgramFixture(Vector2Int screen) : IDisposable
{
    protected TemporaryFolder Folder { get; } = new();
    protected VirtualDisplay Display { get; } = new(screen);

    public void Dispose()
    {
        Display.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
