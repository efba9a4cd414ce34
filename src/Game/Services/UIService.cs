namespace Vrelix;

/// <summary>The project-wide hub through which any part of the game reaches the settings and the lose window.</summary>
public sealed class UIService(bool isDebug)
{
    public event Action? OnSettingsWindowCalled;

    /// <summary>Carries the lose emoji's local position; zero stands for its place in the template.</summary>
    public event Action<Vector2>? OnFailImagePosUpdated;

    public bool IsDebug => isDebug;

    public void OpenSettings() => OnSettingsWindowCalled?.Invoke();

    public void UpdateFailImagePos(Vector2 canvasPos) => OnFailImagePosUpdated?.Invoke(canvasPos);
}
