namespace Grovara.Engine;

/// <summary>One particle, in its system's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color StartColor;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>
    /// What it spins about. Of length 1, and random, so it also sets this particle's sway apart from the others'.
    /// </summary>
    public Vector3 Axis;

    /// <summary>Degrees about <see cref="Axis"/>.</summary>
    public float Angle;
}

public enum ParticleFacing
{
    /// <summary>Its -z side is turned to the camera, and it spins in the plane of the screen.</summary>
    Camera,

    /// <summary>It spins about an axis of its own, like a chip or a leaf.</summary>
    Tumbling,

    /// <summary>Its +z points along its flight, like a raindrop or a spark.</summary>
    Flight,

    /// <summary>It spins about the vertical only, like a ring on the ground.</summary>
    Upright,
}

public enum ParticleScaling
{
    /// <summary>Sizes, speeds and the emitting volume follow the object's world scale.</summary>
    Hierarchy,

    /// <summary>They follow its own local scale, whatever its parents' are.</summary>
    Local,
}
