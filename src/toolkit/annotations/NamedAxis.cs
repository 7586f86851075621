namespace Utilities;

/// <summary>One of the axes that a settings asset offers to choose from.</summary>
public readonly record struct NamedAxis(string Name, Vector3 Direction)
{
    public static NamedAxis X => new("X", Vector3.UnitX);
    public static NamedAxis Y => new("Y", Vector3.UnitY);
    public static NamedAxis Z => new("Z", Vector3.UnitZ);

    public static IReadOnlyList<NamedAxis> BothWays { get; } = [X, Y, Z, X.Reversed, Y.Reversed, Z.Reversed];

    public NamedAxis Reversed => new($"{Name} reversed", -Direction);
}
