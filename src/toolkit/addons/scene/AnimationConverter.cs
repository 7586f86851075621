namespace Addons.Modules;

/// <summary>A marker without behaviour.</summary>
public sealed class AnimationConverter : Component;
