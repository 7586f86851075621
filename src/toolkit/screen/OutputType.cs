namespace Utilities;

/// <summary>How a time is written.</summary>
public enum OutputType
{
    /// <summary>"02:06", or "01:02:06" from an hour up.</summary>
    All,

    /// <summary>"3726".</summary>
    Seconds,

    /// <summary>The largest unit alone: "1h", "2m" or "6s".</summary>
    Adaptive,
}
