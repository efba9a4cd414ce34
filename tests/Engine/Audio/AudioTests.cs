/*
 * Checks playback both without a device, where the engine's clock ends a sound, and with a sink
 * that stays passive, so that the test itself pulls samples from the mixer. Play starts a source,
 * Listen takes the next stretch of the mix, and Peak and LargestStep judge it. Successive calls to
 * Listen continue where the last one ended.
 */
using Smudge.Tests;

namespace Smudge.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Samples in one second, counting every channel, since the channels are interleaved.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    private readonly TestStage _stage = new(new Speaker());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void WithoutADeviceASourcePlaysByTheEnginesClockEvenWhilePlayIsPaused()
    {
        using var silent = new TestStage();
        var (once, looping) = (Play(silent, "fail"), Play(silent, "button", "loop: true"));
        // Stops play time, but the sound must still run out.
        silent.Runtime.Time.Scale = 0;

        silent.Wait(once.Clip!.Length - 0.1f);
        Assert.True(once.IsPlaying);
        silent.Wait(0.2f);
        Assert.False(once.IsPlaying);
        Assert.True(looping.IsPlaying);
        looping.Entity.Destroy();
        silent.Step();
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void SourcesAddUpAtTheirVolumesAndPlayingAgainStartsOver()
    {
        var source = Play(_stage, "button");
        var alone = Listen(Second);
        source.Play();
        source.Play();
        Play(_stage, "button", "volume: 0.5");

        // The restarted source counts once, not twice, and the second one adds half: 1 + 0.5. The
        // button is shorter than a second, so silence follows.
        Assert.All(alone.Zip(Listen(Second)), pair => Assert.Equal(1.5f * pair.First, pair.Second, 1e-5f));
        Assert.Equal(0, Peak(Listen(Second)));
    }

    [Fact]
    public void StoppingFadesOutAtOnceWithoutAClick()
    {
        var source = Play(_stage, "music", "loop: true");
        var before = Listen(Second / 2);
        source.Stop();

        // The last two samples from before the stop are put in front, so that a jump at the stop
        // itself is measured too.
        Assert.True(LargestStep([.. before[^2..], .. Listen(Second / 50)]) <= LargestStep(before));
        Assert.Equal(0, Peak(Listen(Second)));
    }

    [Fact]
    public void TheMusicIsLongAndLoopsWithoutAClick()
    {
        var length = Play(_stage, "music", "loop: true").Clip!.Length;
        // Rounded to whole frames before multiplying by the channels, so the next sample heard is
        // the first of the second lap.
        var lap = Listen((int)Math.Round(length * (double)Mixer.SampleRate) * Mixer.Channels);
        var again = Listen(Second);

        Assert.True(length >= 45);
        Assert.Equal(lap[..Second], again);
        Assert.InRange(LargestStep([.. lap[^200..], .. again[..200]]), 0, 0.001f);
    }

    [Fact]
    public void MusicAnEffectAndAButtonTogetherCannotClip()
    {
        string[] effects = ["win", "next-level", "fail", "hint"];

        // Adding the separate peaks gives the worst case, whatever the timing. The lower bound
        // catches sounds that are silent or far too quiet.
        Assert.InRange(PeakOf("music") + effects.Max(PeakOf) + PeakOf("button"), 0.5f, 0.999f);

        // Listens beyond the clip's end, 3 seconds for one of 2.3, so that no sound runs into the
        // next measurement.
        float PeakOf(string name) => Peak(Listen((int)(Play(_stage, name).Clip!.Length + 1) * Second));
    }

    [Fact]
    public void AFileThatIsNoSoundIsAnErrorOfTheTemplateThatNamesIt()
    {
        _stage.Write("noise.ogg", "not a sound");

        var error = Assert.Throws<TemplateException>(() => _stage.Spawn("AudioSource: {clip: test/noise.ogg}"));
        Assert.Contains("test/noise.ogg is not an Ogg Vorbis file", error.Message);
    }

    private static AudioSource Play(TestStage stage, string name, string settings = "")
    {
        var source = stage.Spawn($"AudioSource: {{clip: audio/{name}.ogg, {settings}}}").Get<AudioSource>()!;
        source.Play();
        stage.Step();
        return source;
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Compares samples one frame apart, which keeps each channel with itself.
    /// </summary>
    private static float LargestStep(float[] samples) =>
        samples.Zip(samples.Skip(Mixer.Channels), (a, b) => MathF.Abs(a - b)).Max();

    private float[] Listen(int sampleCount)
    {
        var samples = new float[sampleCount];
        _stage.Runtime.Audio.Mix(samples);
        return samples;
    }

    private sealed class Speaker : IAudioSink
    {
        /// <summary>
        /// Takes nothing from the mixer, so only Listen moves the playback on.
        /// </summary>
        public void Connect(Mixer mixer) { }
    }
}
