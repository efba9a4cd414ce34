using Smudge.Engine;

namespace Smudge.Desktop;

internal sealed class WindowLoop(Runtime runtime, GameWindow window, AudioDevice? audio)
{
    private static readonly TimeSpan Doze = TimeSpan.FromSeconds(0.25);

    private readonly WindowEvents _events = new(window, runtime.Input);
    private readonly FramePacer _pacer = new(runtime.Host.Clock);
    private readonly FrameTimes _times = new();
    private bool _isPaused;
    private bool _hasLetGo;

    public void Run(CancellationToken quit)
    {
        runtime.Assets.Unloaded += _ => _hasLetGo = true;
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

        if (frames > 0)
        {
            window.Draw(runtime);
            _times.Add(runtime.Host.Clock.GetElapsedTime(started));
            ReturnFreeMemory();
        }

        SDL_DelayNS((ulong)_pacer.UntilNextFrame.TotalNanoseconds);
    }

    // After the drawing, for only then has Skia let go of the textures of the pictures that went with a level. A full
    // collection first, so that finalizers free the native memory of what the level left behind and the collector gives
    // back the space it no longer needs; it stops every thread for some 20 to 35 ms, once a level switch. Then the C heap's
    // free pages, off the main thread, since going through a large heap takes tens of milliseconds, longer than a frame.
    private void ReturnFreeMemory()
    {
        if (!_hasLetGo)
            return;

        _hasLetGo = false;
        runtime.Background.Run(ReturnToSystem).Forget();
    }

    private static bool ReturnToSystem()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return LinuxHeap.ReturnFreePages();
    }

    // No frames run, but what the player did last must still reach the disk.
    private void Rest()
    {
        runtime.Preferences.Tick((float)Doze.TotalSeconds);
        WindowEvents.WaitForOne(Doze);
    }

    private void SetPaused(bool paused)
    {
        if (paused == _isPaused)
            return;

        _isPaused = paused;
        runtime.SetPaused(paused);
        audio?.SetPaused(paused);
    }
}
