namespace GrovaraGame;

/// <summary>Whether the HUD is taken by something the player must deal with first.</summary>
public static class WindowsUp
{
    /// <summary>A video, or a window that the back key would close, is up: an offer made now would open under or behind it.</summary>
    public static bool Any => Canvas.IsModalShown || Canvas.ShownGraphics().Exists(IsOpenWindowsClose);

    private static bool IsOpenWindowsClose(Graphic graphic) =>
        graphic.Get<Button>() is { AnswersBackKey: true, IsActiveAndEnabled: true };
}
