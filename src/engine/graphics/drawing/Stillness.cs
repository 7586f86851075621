namespace Grovara.Engine;

/// <summary>How a shadow caster stands, which decides the map that its shadow is drawn into.</summary>
internal enum Stillness
{
    Moving,

    /// <summary>Still, but not yet kept: drawn among the moving casters until the kept set is renewed.</summary>
    Waiting,

    /// <summary>In the kept set, whose map is drawn once and copied.</summary>
    Kept,
}
