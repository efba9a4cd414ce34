namespace Vrelix;

public sealed class DebugService
{
    /// <summary>Opens or closes the debug menu.</summary>
    public Action? OnDebugClicked;

    public DebugService(bool isDebug) => IsDebug = isDebug;

    public static bool IsDebug { get; private set; }
}
