namespace Grovara.Engine;

/// <summary>Scales the canvas on its object, so that a layout made for one screen size serves them all.</summary>
public sealed class CanvasScaler : Component
{
    public required Vector2 ReferenceSize { get; set; }

    /// <summary>0 keeps the reference width and 1 the reference height; values between blend the two.</summary>
    public float Match { get; set; }

    /// <summary>Whatever the match, the canvas is never narrower or lower than this, so what fits it is never cut off.</summary>
    public Vector2 SmallestSize { get; set; }

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        var ratio = screenSize / ReferenceSize;
        var limit = screenSize / SmallestSize;
        return Math.Min(MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match), Math.Min(limit.X, limit.Y));
    }
}
