namespace Grovara.Engine;

/// <summary>How a stored integer reads as a yes or no. Every version writes 1 for yes and 0 for no.</summary>
public enum FlagReading
{
    /// <summary>Yes is 1 alone.</summary>
    IsOne,

    /// <summary>Yes is any number above 0.</summary>
    AboveZero,

    /// <summary>Yes is any number but 0.</summary>
    NotZero,
}
