/*
 * Opens a stereo float stream on the default playback device, from which SDL pulls sound through
 * Feed on its own thread. Update gathers the listener's voices and hands them to the mixer, the
 * state that both sides share. Feed is static, so it reaches the mixer through a handle passed as
 * the stream's user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grovara.Desktop;

/// <summary>Plays what the run's listener hears on the default sound card. Without one, it stays silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly List<Voice> voices = [];
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public SoundOutput()
    {
        AlsaChatter.Silence();
        // The handle has to exist before the stream opens, as its pointer goes along with the
        // callback.
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
                GCHandle<Mixer>.ToIntPtr(mixerHandle));

        if (stream is null)
            Log.Info($"There is no sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Call it after every frame.</summary>
    public void Update()
    {
        if (stream is null)
            return;

        AudioListener.Listen(voices);
        mixer.Update(voices);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        // Freed only after the stream is destroyed, since Feed reads the mixer through it.
        mixerHandle.Dispose();
    }

    // Runs on SDL's sound thread, so a slow frame never starves the card.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        const int BlockFrames = 256;

        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc Vector2[BlockFrames];
        // Whole blocks may overshoot the need: for 3000 bytes, two blocks of 2048 are queued. At
        // zero nothing is mixed.
        for (; bytesNeeded > 0; bytesNeeded -= BlockFrames * sizeof(Vector2))
        {
            mixer.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
