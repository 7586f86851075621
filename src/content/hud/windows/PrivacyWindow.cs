/*
 * Builds a dialog that tells whether reports and remote settings are in use, judged by whether the
 * platform has an address for each. No controller is added: Build wires both closing buttons
 * itself and returns the hidden root, which the caller activates to show the window. The platform
 * is asked once, during Build, so the texts don't follow a later change.
 */
namespace Grovara.Content;

/// <summary>The window that says what leaves the player's computer in this run.</summary>
internal static class PrivacyWindow
{
    private const float TextWidth = 384;

    /// <summary>
    /// The size and wrapping hold for the sections' texts; Section replaces the colour.
    /// </summary>
    private static readonly TextStyle Paragraph = TextStyle.Body(17).Wrapped with { Alignment = TextAlignment.TopLeft };

    public static SceneObject Build(HudKit kit, SceneObject parent)
    {
        var window = kit.Dialog(parent, "Privacy window", width: 460, height: 576, "privacy_title");
        var reports = Platform.Current.ReportUrl is not null;
        var asksForSettings = Platform.Current.RemoteConfigUrl is not null;

        // One of the two is enough for the online summary; the offline one needs both to be
        // missing.
        var summary = window.Panel.Amount("Summary", Place.At(Anchor.Top, 0, -68, 410, 44), Symbols.Privacy, TextStyle.Body(21));
        summary.Text.Text = Localization.Translate(reports || asksForSettings ? "privacy_online" : "privacy_offline");
        // Tops count down from the panel's upper edge, 10 apart: 102 + 92 + 10 = 204, then 204 +
        // 160 + 10 = 374. Saving has no state, hence the null.
        Section(window.Panel, "privacy_save", -102, 92, isOn: null);
        Section(window.Panel, "privacy_reports", -204, 160, reports);
        Section(window.Panel, "privacy_remote", -374, 94, asksForSettings);

        var foot = Place.From(Anchor.Bottom, 0, 26, 180, 58);
        var done = kit.TextButton(window.Panel, "Done", foot, HudTheme.Green, "privacy_done");
        done.Button.Clicked += Close;
        window.Close.Clicked += Close;
        return window.Root;

        void Close() => window.Root.Active = false;
    }

    private static void Section(SceneObject panel, string key, float top, float height, bool? isOn)
    {
        var well = panel.Well(key, Place.From(Anchor.Top, 0, top, TextWidth + 28, height)).SceneObject;
        var heading = Place.At(Anchor.Top, 0, -22, TextWidth, 26);
        well.Caption($"{key}_title", heading, TextStyle.Body(20).Left);
        // Title and state share one box, from its left and right ends, so a long title can run
        // into the state.
        if (isOn is not null)
            well.Caption(isOn.Value ? "privacy_on" : "privacy_off", heading, TextStyle.Gain(20).Right);
        well.Caption($"{key}_text", Place.Fill(14, 38, 14, 6), Paragraph with { Color = HudTheme.FaintWriting });
    }
}
