namespace Addons.Modules;

/// <summary>The names with which objects can be tagged.</summary>
public static class Tag
{
    public const string Untagged = "Untagged";
}
