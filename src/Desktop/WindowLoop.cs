/*
 * Runs the game until quit is requested or the window is closed. Each pass delivers the events,
 * matches the pause state to the window, then either plays the frames that are due or rests. The
 * pacer sets both the number of frames and the sleep after them.
 */
using Smudge.Engine;

namespace Smudge.Desktop;

internal sealed class WindowLoop(Runtime runtime, GameWindow window, AudioDevice? audio)
{
    /// <summary>
    /// Cancelling the token does not end the wait for an event, so this bounds how late a quit is
    /// noticed while minimized.
    /// </summary>
    private static readonly TimeSpan Doze = TimeSpan.FromSeconds(0.25);

    private readonly WindowEvents _events = new(window, runtime.Input);
    private readonly FramePacer _pacer = new(runtime.Host.Clock);
    private readonly FrameTimes _times = new();
    private readonly MemoryReturn _memory = new(runtime, LinuxHeap.ReturnFreePages);
    private bool _isPaused;

    public void Run(CancellationToken quit)
    {
        while (!quit.IsCancellationRequested && !_events.WasClosed)
        {
            _events.Deliver();
            SetPaused(window.IsMinimized);
            if (_isPaused)
                Rest();
            else
                Play();
        }

        Log.Info(_times.ToString());
    }

    private void Play()
    {
        var started = runtime.Host.Clock.GetTimestamp();
        var frames = _pacer.TakeDueFrames();
        for (var i = 0; i < frames; i++)
            runtime.Frame();

        // Several due frames share one drawing; with none due, the pass only sleeps.
        if (frames > 0)
        {
            window.Draw(runtime);
            _times.Add(runtime.Host.Clock.GetElapsedTime(started));
            _memory.AfterDrawing();
        }

        SDL_DelayNS((ulong)_pacer.UntilNextFrame.TotalNanoseconds);
    }

    // No frames run, but what the player did last must still reach the disk.
    private void Rest()
    {
        runtime.Preferences.Tick((float)Doze.TotalSeconds);
        WindowEvents.WaitForOne(Doze);
    }

    private void SetPaused(bool paused)
    {
        // Passes on changes only, though the loop calls this on every pass.
        if (paused == _isPaused)
            return;

        _isPaused = paused;
        runtime.SetPaused(paused);
        audio?.SetPaused(paused);
    }
}
