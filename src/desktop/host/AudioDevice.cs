/*
 * Opens the default playback device as an SDL stream, which pulls its sound through the Feed
 * callback. SDL opens such a stream paused, so the constructor can set Audio.HasDevice before it
 * resumes the stream. From then on Feed may run on a thread other than the game's, until Dispose
 * destroys the stream and so closes the device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellivane.Desktop;

/// <summary>Feeds the engine's mix to the system's default output. Without one, the game runs silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 512 * Audio.Channels;

    readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Audio.Channels, freq = Audio.SampleRate };
        using (new MutedErrorStream())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (stream is null)
        {
            Log.Info($"No audio device, so the game runs silent ({SDL_GetError()}).");
            return;
        }
        Audio.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint context, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are sent, and the stream keeps the surplus. With two channels a chunk
        // is 4096 bytes, so a request for 5000 gets 8192.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            Audio.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
