namespace Smudge.Engine;

/// <summary>An audio device. It pulls sound at its own pace, on its own thread, so a slow frame is never heard.</summary>
public interface IAudioSink
{
    /// <summary>From now on the device calls <see cref="Mixer.Mix"/> whenever it needs more.</summary>
    void Connect(Mixer mixer);
}
