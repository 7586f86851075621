/*
 * Builds the object tree for the placeholder video and wires its widgets to the component that
 * runs it. Open does all of this inside Scene.Assemble: first the root with its modal canvas and a
 * curtain, then the dialog and its contents, and last the PlaceholderVideo, which is returned. The
 * caller's callback is passed straight on to that component.
 */
using Grovara.Content;

namespace Grovara.Desktop;

/// <summary>The window of the placeholder video: on a canvas of its own, over everything, until it has answered.</summary>
internal static class VideoWindow
{
    private const int SortOrder = 1000;

    private static readonly Vector2 ReferenceSize = new(540, 960);

    public static PlaceholderVideo Open(Action<bool> answer) => Scene.Assemble(() =>
    {
        var root = new SceneObject("Rewarded video") { SurvivesSceneLoads = true };
        root.Add(new CanvasScaler { ReferenceSize = ReferenceSize, SmallestSize = ReferenceSize });
        root.Add(new Canvas { SortOrder = SortOrder, IsModal = true });
        root.Patch("Curtain", Place.Fill(), HudTheme.Dusk);

        var window = new HudKit().Dialog(root, "Video window", width: 480, height: 490, "video_title");
        window.Root.Active = true;
        var panel = window.Panel;
        var film = new GrowingForestFilm(panel, Place.From(Anchor.Top, 0, -46, 424, 290));
        panel.Caption("video_note", Place.At(Anchor.Bottom, 0, 130, 424, 24), TextStyle.Body(17));
        var bar = panel.Bar("Progress", Place.At(Anchor.Bottom, 0, 87, 424, 40), HudTheme.Blue);
        // Has the bar's anchor and offset, so the seconds stand over the bar; move the two
        // together.
        var countdown = panel.Text("Countdown", Place.At(Anchor.Bottom, 0, 87, 400, 32), TextStyle.Bold(22));
        panel.Caption("video_close_note", Place.At(Anchor.Bottom, 0, 42, 424, 22), TextStyle.Note(16));

        // Added last because its required members are the widgets made above.
        return root.Add(new PlaceholderVideo
        {
            closeButton = window.Close,
            progressBar = bar,
            countdown = countdown,
            showFrame = film.Show,
            answer = answer,
        });
    });
}
