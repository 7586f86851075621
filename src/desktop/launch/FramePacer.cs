using static SDL.SDL3;

namespace Grovara.Desktop;

/// <summary>Holds the frame rate down by sleeping. One frame's oversleep is made up in the next.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong nextFrame;

    /// <summary>Whether the next frame is not yet due, so that <see cref="WaitForNextFrame"/> would wait.</summary>
    public bool IsEarly(int framesPerSecond) => NextFrame(framesPerSecond) > SDL_GetTicksNS();

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(NextFrame(framesPerSecond), now);
        if (nextFrame > now)
            SDL_DelayNS(nextFrame - now);
    }

    private ulong NextFrame(int framesPerSecond) => nextFrame + NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1);
}
