namespace Utilities;

/// <summary>Whether a tween goes straight to its target or along an arc.</summary>
public enum LerpType
{
    Linear,
    Spherical,
}
