namespace Vrelix;

/// <summary>Holds the run's debug flag, which the calendar reads where no service reaches; the flag goes with the run.</summary>
public sealed class DebugService : IDisposable
{
    /// <summary>Opens or closes the debug menu.</summary>
    public Action? OnDebugClicked;

    public DebugService(bool isDebug) => IsDebug = isDebug;

    public static bool IsDebug { get; private set; }

    public void Dispose() => IsDebug = false;
}
