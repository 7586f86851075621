namespace Grovara.Engine;

/// <summary>How an image shows only a share of itself.</summary>
public enum ImageFill
{
    Whole,
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
