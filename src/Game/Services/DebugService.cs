namespace Vrelix;

/// <summary>Holds the run's debug flag, which the calendar reads where no service reaches; the flag goes with the run.</summary>
public sealed class DebugService
{
    /// <summary>Opens or closes the debug menu.</summary>
    public Action? OnDebugClicked;

    public DebugService(Runtime runtime, bool isDebug)
    {
        IsDebug = isDebug;
        runtime.Quitting += () => IsDebug = false;
    }

    public static bool IsDebug { get; private set; }
}
