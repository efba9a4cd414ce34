namespace Smudge.Engine;

/// <summary>Adds up what the audio sources play for the host's device. Without a device it does nothing at all.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Background _background;
    private readonly bool _isHeard;

    internal Mixer(IAudioSink? sink, Background background)
    {
        (_background, _isHeard) = (background, sink is not null);
        sink?.Connect(this);
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, from -1 to 1. Any thread may call it.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal Voice? Start(AudioClip clip, float volume, bool loop)
    {
        if (!_isHeard)
            return null;

        clip.BeginDecoding(_background);
        var voice = new Voice(clip, volume, loop);
        lock (_gate)
            _voices.Add(voice);

        return voice;
    }
}
