namespace Grovara.Tests;

/// <summary>Names the clips that can be heard in the current run.</summary>
internal static class Ear
{
    public static IEnumerable<string> Heard()
    {
        var voices = new List<Voice>();
        AudioListener.Listen(voices);
        return voices.Where(voice => voice.Gain != Vector2.Zero).Select(voice => voice.Clip.Name);
    }
}
