namespace Smudge.Engine;

/// <summary>
/// Gives memory back to the system once a folder of assets has been let go, as at a level switch. It waits for the next
/// drawing, for only then has Skia let go of the textures of the pictures that went with the folder. Then, on a background
/// thread, it runs a full collection, so that finalizers free the native memory of what the folder left behind and the
/// collector gives back the space it no longer needs, and after it the host's own return of free native pages, which goes
/// through the whole native heap. The collection still stops every thread for some 20 to 35 ms, once a level switch.
/// </summary>
/// <param name="returnNativePages">What gives the native heap's free pages back, where the system needs to be told.</param>
public sealed class MemoryReturn
{
    private readonly Runtime _runtime;
    private readonly Func<bool> _returnNativePages;
    private bool _isDue;

    public MemoryReturn(Runtime runtime, Func<bool> returnNativePages)
    {
        (_runtime, _returnNativePages) = (runtime, returnNativePages);
        runtime.Assets.Unloaded += _ => _isDue = true;
    }

    /// <summary>Call after each drawing.</summary>
    public void AfterDrawing()
    {
        if (!_isDue)
            return;

        _isDue = false;
        _runtime.Background.Run(Collect).Forget();
    }

    private bool Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return _returnNativePages();
    }
}
