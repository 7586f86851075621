namespace Grovara.Content;

/// <summary>The pentatonic scale that every tuned sound keeps to, so that any two agree. In hertz.</summary>
internal static class Notes
{
    public const float C4 = 261.63f;
    public const float D4 = 293.66f;
    public const float E4 = 329.63f;
    public const float G4 = 392;
    public const float A4 = 440;
    public const float C5 = 2 * C4;
    public const float D5 = 2 * D4;
    public const float E5 = 2 * E4;
    public const float G5 = 2 * G4;
    public const float A5 = 2 * A4;
    public const float C6 = 2 * C5;
    public const float D6 = 2 * D5;
    public const float E6 = 2 * E5;
    public const float G6 = 2 * G5;
    public const float A6 = 2 * A5;
    public const float C7 = 2 * C6;
}
