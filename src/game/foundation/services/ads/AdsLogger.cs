namespace GrovaraGame;

/// <summary>Writes to the log only while the advertisement settings ask for it.</summary>
public sealed class AdsLogger(AdsSettings settings)
{
    public void Write(string message)
    {
        if (settings.EnableEditorLogging)
            Log.Info(message);
    }
}
