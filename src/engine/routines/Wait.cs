namespace Grovara.Engine;

/// <summary>
/// Something that a routine yields to wait for it. A routine may also yield null, for the next frame, or another
/// routine's enumerator, which then runs in its place until it ends.
/// </summary>
public class Wait
{
    public static readonly Wait PhysicsStep = new();

    /// <summary>The end of this frame, after the frame hooks and before destruction.</summary>
    public static readonly Wait EndOfFrame = new();

    private protected Wait()
    {
    }
}
