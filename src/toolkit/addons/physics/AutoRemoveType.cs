namespace Addons.Modules;

/// <summary>What an <see cref="EffectorTrigger"/> does with an object in the end.</summary>
public enum AutoRemoveType
{
    None,
    Disable,
    Destroy,
}
