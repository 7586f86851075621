namespace Grovara.Engine;

/// <summary>Whether a push lasts for the next physics step or acts at once, and whether the body's mass resists it.</summary>
public enum ForceMode
{
    /// <summary>Lasts one step; resisted by mass.</summary>
    Force,

    /// <summary>Lasts one step; the same for every mass.</summary>
    Acceleration,

    /// <summary>Acts at once; resisted by mass.</summary>
    Impulse,

    /// <summary>Acts at once; the same for every mass.</summary>
    VelocityChange,
}
