namespace Orvane.LiveOps;

/// <summary>Ties the framework's process-wide objects to one run of the game.</summary>
public static class RuntimeExtensions
{
    /// <summary>Ties something process-wide to one run of the game, so that the next run starts clean.</summary>
    public static T DisposeOnQuit<T>(this T disposable, Runtime runtime) where T : IDisposable
    {
        runtime.Quitting += disposable.Dispose;
        return disposable;
    }
}
