namespace Grovara.Engine;

/// <summary>Keeps snapshots of the preferences beyond the end of the process.</summary>
public interface IPreferenceWriter
{
    /// <summary>Takes the snapshot over and returns at once. A later snapshot may overtake it.</summary>
    void Write(PreferenceValues snapshot);

    /// <summary>Returns when the last snapshot is written, or has failed to be.</summary>
    void Flush();
}
