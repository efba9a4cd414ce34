/*
 * Sends haptic calls to the host, either single light impacts or a continuous rumble. Every call
 * goes through Haptics, which is null while the switch is off, so callers need no check of their
 * own. Initialize ties the impacts to level wins and collected items. LineVibration and
 * ColoringVibration are meant to be called repeatedly during a stroke, because Rumble changes its
 * strength only when it is called.
 */
namespace Services;

/// <summary>Plays haptics while the vibration switch is on, on a host that has them.</summary>
public sealed class VibrationService(
    GeneralSettingsService settings, LevelService levelService, CollectableLevelController collectables, Runtime runtime)
    : IStartupInitializable
{
    private const float VibrationPeriod = 0.075f;

    /// <summary>
    /// Shared by both kinds of rumble, so switching from one to the other does not bring the next
    /// renewal forward.
    /// </summary>
    private double _nextVibrationTime;
    private float _intensity;
    private float _sharpness;

    public bool IsContinuousVibroPlaying { get; private set; }

    /// <summary>
    /// Read afresh on each use, so a change of the switch counts from the next call.
    /// </summary>
    private IHaptics? Haptics => settings.IsVibroOn ? runtime.Host.Haptics : null;

    public void Initialize()
    {
        levelService.OnLevelWon += LevelWonVibration;
        collectables.OnItemCollectedStart += SoftVibro;
        collectables.OnItemCollectedFinish += SoftVibro;
    }

    public void LevelWonVibration() => Haptics?.LightImpact();

    public void SoftVibro() => Haptics?.LightImpact();

    public void MediumVibro() => Haptics?.LightImpact();

    public void StartBorderLineVibro() => Haptics?.LightImpact();

    /// <summary>
    /// Can only raise the flag; StopVibro is what lowers it.
    /// </summary>
    public void PlayColoringVibro(bool isBorder, float speed) => IsContinuousVibroPlaying |= settings.IsVibroOn;

    public void StopVibro()
    {
        Haptics?.StopContinuous();
        IsContinuousVibroPlaying = false;
    }

    public void LineVibration(float multiplier) => Rumble(multiplier, intensity: (0.15f, 0.25f), sharpness: (0.1f, 0.26f));

    public void ColoringVibration(float multiplier) => Rumble(multiplier, intensity: (0.15f, 0.2f), sharpness: (0.07f, 0.1f));

    /// <summary>Renews the haptic at uneven intervals and lets it die away in between, like a pencil on rough paper.</summary>
    private void Rumble(float multiplier, (float Min, float Max) intensity, (float Min, float Max) sharpness)
    {
        if (Haptics is not { } haptics)
            return;

        (_intensity, _sharpness) = (_intensity / 2, _sharpness / 2);
        // Until the next renewal is due, each call halves the last strength: 0.2, 0.1, 0.05.
        if (runtime.Time.Now >= _nextVibrationTime)
        {
            _intensity = runtime.Random.Between(intensity.Min, intensity.Max) * multiplier;
            _sharpness = runtime.Random.Between(sharpness.Min, sharpness.Max);
            // The next renewal comes 0.06 to 0.0975 seconds later.
            _nextVibrationTime = runtime.Time.Now + (VibrationPeriod * runtime.Random.Between(0.8f, 1.3f));
        }

        haptics.UpdateContinuous(_intensity, _sharpness);
    }
}
