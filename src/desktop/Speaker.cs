/*
 * Opens a playback stream on the default device and fills it from a Mixer whenever SDL asks for
 * more. The constructor hands SDL a handle to this object, and the static Feed uses it to find the
 * mixer again. If no stream opens, mixer stays null and Pause has no effect.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LadleLane.Desktop;

/// <summary>Feeds the sound card from a mixer, on the card's own thread. Without a card it does nothing, and the game plays on.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    readonly Mixer? mixer;
    GCHandle<Speaker> self;

    public Speaker()
    {
        // Native code calls Feed without an instance, so the handle has to exist before the stream
        // is opened with it.
        self = new(this);
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Speaker>.ToIntPtr(self));
        // The stream is null both when audio cannot be initialised and when the device cannot be
        // opened.
        if (stream is null) Log.Warning($"Playing without sound: {SDL_GetError()}");
        else mixer = new();
        // SDL opens the device paused. Resuming comes last because Feed needs the mixer to be set.
        Pause(false);
    }

    public void Pause(bool paused)
    {
        if (stream is not null) _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed uses both the mixer and the handle.
        SDL_DestroyAudioStream(stream);
        mixer?.Dispose();
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint speaker, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 4096 bytes are sent, so a request for 5000 bytes gets two, 8192 in all,
        // and the stream holds the surplus. A request for zero sends nothing.
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Speaker>.FromIntPtr(speaker).Target.mixer!.Fill(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
