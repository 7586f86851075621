namespace Utilities;

/// <summary>How a <see cref="RotateWithTime"/> turns its object.</summary>
public enum RotateType
{
    Local,
    Global,

    /// <summary>From one set of local angles to another along a curve, again and again.</summary>
    LocalCurve,
}
