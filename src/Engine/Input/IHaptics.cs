namespace Smudge.Engine;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void LightImpact();

    /// <summary>Both values run from 0 to 1.</summary>
    void UpdateContinuous(float intensity, float sharpness);

    void StopContinuous();
}
