namespace Grovara.Playtest;

/// <summary>
/// Writes runs of pictures of the bench's scenes, as each of several profiles draws every frame, side by side, every
/// few frames: a picture settled over frames must not smear what moves, as the hero runs and chops.
/// </summary>
internal static class MotionPictures
{
    private const int Frames = 120;
    private const int FramesBetweenPictures = 15;

    public static void Write(string folder, params RenderProfile[] profiles)
    {
        Directory.CreateDirectory(folder);
        foreach (var scene in (ReadOnlySpan<BenchScene>)[BenchScenes.Running, BenchScenes.Chopping, BenchScenes.Home])
        {
            using var game = scene.Start();
            using var spectator = new Spectator(game, hidden: true);
            var renderers = Array.ConvertAll(profiles, profile => new FrameRenderer(spectator.Window, profile));
            for (var frame = 1; frame <= Frames; frame++)
            {
                scene.BeforeFrame(game);
                game.Frame();
                Screen.RenderScale = 1;
                var pictures = Array.ConvertAll(renderers, renderer => renderer.Photograph());
                if (frame % FramesBetweenPictures == 0)
                    SideBySide(pictures).SavePng(Path.Combine(folder, $"{scene.Name}-{frame:000}.png"));
            }
        }
    }

    private static Texture SideBySide(Texture[] pictures)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var whole = new Texture(width * pictures.Length, height);
        for (var i = 0; i < pictures.Length; i++)
        {
            for (var y = 0; y < height; y++)
                pictures[i].Pixels.AsSpan(y * width * 4, width * 4).CopyTo(whole.Pixels.AsSpan((y * whole.Width + i * width) * 4));
        }

        return whole;
    }
}
