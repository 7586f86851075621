namespace Grovara.Tests;

/// <summary>A writer that keeps every snapshot that it is handed, in order, and writes nothing.</summary>
internal sealed class SnapshotJournal : List<PreferenceValues>, IPreferenceWriter
{
    public void Write(PreferenceValues snapshot) => Add(snapshot);

    public void Flush()
    {
    }
}
