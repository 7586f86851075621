namespace Grovara.Engine;

/// <summary>What a batch of objects is being put together for.</summary>
internal enum AssemblyKind
{
    /// <summary>A template's original, which never comes to life.</summary>
    Original,

    /// <summary>Objects that come to life together; inside another batch, they are part of that one.</summary>
    Copy,

    /// <summary>As a copy, but the settings assets made so far are loaded first.</summary>
    Scene,
}
