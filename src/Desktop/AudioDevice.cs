/*
 * Plays the mixer's sound through an SDL stream that pulls its samples. Open creates the stream,
 * then Connect hands it the mixer as a GC handle and starts playback. From then on SDL calls Feed
 * whenever the stream wants data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Smudge.Engine;

namespace Smudge.Desktop;

/// <summary>The system's default audio output.</summary>
internal sealed unsafe class AudioDevice : IAudioSink, IDisposable
{
    private const int ChunkSamples = 256 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when there is none; the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        Log.Info(stream is null ? $"There is no sound: {SDL_GetError()}" : $"Sound goes to {SDL_GetCurrentAudioDriver()}.");
        return stream is null ? null : new AudioDevice(stream);
    }

    public void Connect(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        // SDL opens the device paused, so nothing sounds until this resumes it.
        SetPaused(false);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first: its callback reaches the mixer through the handle, which must
        // stay valid until no more calls can come.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Puts whole chunks until the request is covered: one and a half chunks wanted gets two,
        // and the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
        }
    }
}
