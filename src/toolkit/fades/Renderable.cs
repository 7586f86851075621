namespace Utilities;

/// <summary>Lets the fades reach the colour of something drawn on the same object. Only objects that carry one fade.</summary>
public abstract class Renderable : Component
{
    public abstract Color Color { get; set; }

    /// <summary>The highest alpha that a fade gives this object.</summary>
    public float UpperBound { get; set; } = 1;

    /// <summary>A fade to nothing has switched the graphic off before, so a later fade may switch it on again.</summary>
    public bool DisabledFromAnimator { get; protected set; }
}
