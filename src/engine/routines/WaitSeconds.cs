namespace Grovara.Engine;

/// <summary>Waits game time, and at least until the next frame. One can be yielded again and again.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float Seconds => seconds;
}
