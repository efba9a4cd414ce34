/*
 * Loading reads only the header, to check the format and learn the length. The mixer asks for
 * decoding when it starts a voice, and the samples are then filled in on a background task. Until
 * they appear, voices stay silent at their first sample.
 */
using NVorbis;

namespace Smudge.Engine;

/// <summary>An Ogg Vorbis file. It is decoded off the main thread when first heard, so a silent run never pays for it.</summary>
public sealed class AudioClip : IFileAsset
{
    private readonly string _file;
    private readonly int _channels;
    /// <summary>
    /// Samples per channel, so 88200 of them last 2 seconds whether mono or stereo.
    /// </summary>
    private readonly int _frames;
    private Task? _decoding;
    /// <summary>
    /// Set only once the array is full, so the device's thread sees either null or the whole sound.
    /// </summary>
    private volatile short[]? _samples;

    private AudioClip(string file, VorbisReader header) =>
        (_file, _channels, _frames) = (file, header.Channels, (int)header.TotalSamples);

    public string Name => Path.GetFileNameWithoutExtension(_file);

    /// <summary>In seconds.</summary>
    public float Length => (float)_frames / Mixer.SampleRate;

    /// <summary>Left and right in turn; null until it is decoded.</summary>
    internal short[]? Samples => _samples;

    public static IFileAsset Load(AssetLibrary library, string path, string? fragment)
    {
        var file = library.FullPath(path);
        using var stream = File.OpenRead(file);
        try
        {
            using var header = new VorbisReader(stream, closeOnDispose: false);
            return header is { SampleRate: Mixer.SampleRate, Channels: <= Mixer.Channels, TotalSamples: > 0 }
                ? new AudioClip(file, header)
                : throw new InvalidDataException($"{path} must be mono or stereo sound at {Mixer.SampleRate} Hz");
        }
        catch (ArgumentException)
        {
            throw new InvalidDataException($"{path} is not an Ogg Vorbis file");
        }
    }

    /// <summary>
    /// The task is kept after it finishes, so further plays don't decode again.
    /// </summary>
    internal void BeginDecoding(Background background)
    {
        if (_decoding is null)
            (_decoding = background.Run(() => _samples = Decode())).Forget();
    }

    /// <summary>
    /// The result is stereo even for a mono file, since voices read samples in pairs. With one
    /// channel `copies` is 2, so `i` of 0 and 1 both take `chunk[0]`. The header's length bounds
    /// the array: surplus samples are dropped, and a shortfall stays silent.
    /// </summary>
    private short[] Decode()
    {
        using var reader = new VorbisReader(_file);
        var samples = new short[_frames * Mixer.Channels];
        var chunk = new float[4096];
        var copies = Mixer.Channels / _channels;
        for (int filled = 0, count; (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            for (var i = 0; i < count * copies && filled < samples.Length; i++)
                samples[filled++] = (short)(chunk[i / copies] * short.MaxValue);
        }

        return samples;
    }
}
