using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantorel.Desktop.Hosting;

/// <summary>
/// Feeds the mix to the sound card, from the card's own thread, so a slow frame never makes it stutter. Without a card
/// the game is silent. Dispose of it before the window.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>About 12 ms of sound.</summary>
    const int BufferFrames = 512;

    readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioClip.SampleRate,
        };
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // On a Linux machine with no card, the system's sound library fills the terminal with complaints.
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = AudioMixer.Channels * sizeof(float);
        var buffer = stackalloc float[BufferFrames * AudioMixer.Channels];
        for (var framesLeft = (bytesWanted + FrameBytes - 1) / FrameBytes; framesLeft > 0; framesLeft -= BufferFrames)
        {
            var frames = Math.Min(framesLeft, BufferFrames);
            AudioMixer.Mix(new Span<float>(buffer, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * FrameBytes);
        }
    }
}
