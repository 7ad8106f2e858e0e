/*
 * Opens an SDL audio stream whose callback, Fill, pulls samples from the mixer whenever SDL wants
 * more. The callback is static and native, so the mixer reaches it as a GCHandle, which must stay
 * allocated as long as the stream can call.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using Varnetta.Engine;
using static SDL.SDL3;

namespace Varnetta.Desktop;

/// <summary>Plays the mixer on the default output. Without one the game goes on in silence.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BytesInFrame = 2 * sizeof(float);
    private const int FramesAtOnce = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public AudioDevice(Mixer mixer, ILogger log)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(_mixer));
        }

        // SDL opens the device paused, so it must also be resumed. A failure at any step ends here
        // with a log entry and no exception.
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
        }
    }

    public void Dispose()
    {
        // The stream goes first: a callback still running would otherwise look up a freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc float[FramesAtOnce * 2];
        // Rounds up to whole frames of 8 bytes: 8196 bytes make 1025 frames, sent as 1024 and then
        // 1. Zero bytes make no pass.
        for (var left = (bytesWanted + BytesInFrame - 1) / BytesInFrame; left > 0; left -= FramesAtOnce)
        {
            var frames = Math.Min(left, FramesAtOnce);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(buffer, frames * 2));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * BytesInFrame);
        }
    }
}
