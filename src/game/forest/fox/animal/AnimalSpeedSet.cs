/*
 * Maps an input's length to a pace by indexing speeds, which needs four entries in the order of
 * the constants.
 */
namespace Fox;

/// <summary>An animal's four paces, slowest first.</summary>
public sealed class AnimalSpeedSet
{
    public const int Creep = 0;
    public const int Walk = 1;
    public const int Run = 2;
    public const int Sprint = 3;

    private const float WalkInput = 0.25f;
    private const float RunInput = 0.75f;

    public required AnimalSpeed[] speeds;

    /// <summary>
    /// Sprinting matters only from 0.75 up: 0.5 gives Walk either way.
    /// </summary>
    public AnimalSpeed Select(float inputLength, bool isSprinting) => speeds[inputLength switch
    {
        >= RunInput => isSprinting ? Sprint : Run,
        >= WalkInput => Walk,
        _ => Creep,
    }];
}
