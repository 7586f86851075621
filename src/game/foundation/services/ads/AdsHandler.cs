namespace GrovaraGame;

/// <summary>The base of the handlers, each of which looks after one kind of advertisement.</summary>
public abstract class AdsHandler(AdsSettings settings, AdsLogger logger, IAdsData data) : IDisposable
{
    public AdsSettings AdsSettings { get; } = settings;

    public AdsLogger AdsLogger { get; } = logger;

    public IAdsData AdsData { get; } = data;

    public bool IsAdsEnabled => AdsData.IsAdsEnabled;

    public virtual void Dispose()
    {
    }
}
