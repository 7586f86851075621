namespace Addons.Modules;

/// <summary>What a component may ask of an editor. The running game has none, so the calls do nothing.</summary>
public static class EditorUtils
{
    public static void ShowInspectorWindow()
    {
    }
}
