/*
 * Plays music and effects through three sources that Initialize creates under a holder kept across
 * scenes. Level events trigger the music, win and next-level sounds, while other callers ask for
 * the rest directly. Effects go through Play, which checks the sound setting; the music follows
 * its own setting.
 */
namespace Services;

public sealed class AudioService(AudioConfig config, LevelService levelService, GeneralSettingsService settings, Runtime runtime)
    : IStartupInitializable
{
    private AudioSource _sounds = null!;
    private AudioSource _uiSounds = null!;
    private AudioSource _music = null!;

    public void Initialize()
    {
        var holder = runtime.Scenes.Create("Sounds And Music");
        holder.KeepAcrossScenes();
        _sounds = runtime.Scenes.Create("Game Sounds", holder).Add<AudioSource>();
        _uiSounds = runtime.Scenes.Create("UISounds", holder).Add<AudioSource>();
        _music = runtime.Scenes.Create("MusicSource", holder).Add<AudioSource>();
        (_music.Clip, _music.Volume, _music.Loop) = (config.backgroundMusic, config.musicVolume, true);

        levelService.OnLevelStarted += BackgroundMusic;
        levelService.OnNextLevelCalled += NextLevelSound;
        levelService.OnLevelWon += WinSound;
        settings.OnMusicStateChanged += MusicStateChanged;
    }

    public void BackgroundMusic()
    {
        // Every level start calls this, so the playing check keeps the music from starting over
        // each time.
        if (settings.IsMusicOn && !_music.IsPlaying)
            _music.Play();
    }

    public void MusicStateChanged(bool state)
    {
        if (state)
            BackgroundMusic();
        else
            _music.Stop();
    }

    public void WinSound() => Play(_sounds, config.levelWonSound, config.levelWonVolume);

    public void NextLevelSound() => Play(_sounds, config.nextLevelSound, config.nextLevelVolume);

    /// <summary>
    /// Passing the source's own volume leaves it unchanged: after a win sound at 0.7, this plays at
    /// 0.7 too.
    /// </summary>
    public void FailSound() => Play(_sounds, config.failSound, _sounds.Volume);

    public void HintSound() => Play(_sounds, config.hintClip, _sounds.Volume);

    public void ButtonUISound() => Play(_uiSounds, config.buttonUISound, config.buttonUISoundVolume);

    private void Play(AudioSource source, AudioClip clip, float volume)
    {
        // Checked only when a sound starts, so switching sound off does not cut one already
        // playing.
        if (!settings.IsSoundOn)
            return;

        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
    }
}
