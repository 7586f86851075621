namespace Addons.Modules;

/// <summary>Whether a mesh asks for light measured at its place. Sky light is even, so both look alike.</summary>
public enum LightProbeUsage
{
    Off,
    On,
}
