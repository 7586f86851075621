namespace Addons.Modules;

/// <summary>The sizes and the reach of <see cref="JoystickSphereTriggers"/>.</summary>
public sealed class JoystickSphereTriggersSettings : SettingsAsset
{
    public float unitsToMovePerInputInch = 1;
    public float maxDistFromCenter = 3;
    public float baseSphereRadius = 1;
    public float innerMovingSphereRadius = 1;

    /// <summary>Dragging up moves the sphere forward instead of up.</summary>
    public bool inputYIsWorldZ;

    /// <summary>For debugging tools; the component sets the radii once.</summary>
    public bool dbgAlwaysUpdateRadiuses;
}
