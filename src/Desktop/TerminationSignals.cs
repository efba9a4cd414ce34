using System.Runtime.InteropServices;

namespace Smudge.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal or the system's request to end into an orderly quit, which saves.</summary>
internal sealed class TerminationSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly CancellationTokenSource _asked = new();
    private readonly ManualResetEventSlim _hasQuit = new();
    private readonly List<PosixSignalRegistration> _registrations;
    private volatile bool _playing;

    public TerminationSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public CancellationToken Token => _asked.Token;

    /// <summary>
    /// From now on a signal waits for the game to quit in order. Before, the game has nothing to save, and may be held by
    /// the system (a file, the display), so a signal ends it at once.
    /// </summary>
    public void Playing() => _playing = true;

    public void Dispose()
    {
        _hasQuit.Set();
        _registrations.ForEach(registration => registration.Dispose());
    }

    // Windows ends the process as soon as this returns, so it waits. A game that hangs is left to the signal.
    private void OnSignal(PosixSignalContext signal)
    {
        _asked.Cancel();
        signal.Cancel = _playing && _hasQuit.Wait(Patience);
    }
}
