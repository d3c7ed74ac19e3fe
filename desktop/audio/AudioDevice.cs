/*
 * Opens an SDL stream for a mixer; SDL then calls Feed whenever it wants data, and Feed mixes and
 * hands over stereo float frames until Dispose ends the stream. The mixer reaches the native
 * callback as a GCHandle, which the device owns and frees.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>
/// The system's default output. It draws on a mixer from its own thread, so a slow frame is not heard.
/// </summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer) : IDisposable
{
    private const int FramesAtOnce = 512;

    /// <summary>Null when there is no device.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Dispose();
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed looks the mixer up through the handle and must not
        // run once that is freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesAtOnce];
        // A request of 4800 bytes is 600 frames of 8 bytes, mixed as 512 and then 88.
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= FramesAtOnce)
        {
            var count = Math.Min(left, FramesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, count));
            SDL_PutAudioStreamData(stream, (nint)frames, count * sizeof(Vector2));
        }
    }
}
