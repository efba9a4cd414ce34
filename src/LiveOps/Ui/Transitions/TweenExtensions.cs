namespace Orvane.LiveOps.UI;

public static class TweenExtensions
{
    /// <summary>What kills the tween when it is disposed.</summary>
    /// <param name="complete">Whether the tween jumps to its end first.</param>
    public static IDisposable AsDisposable(this Tween tween, bool complete = false) => Disposable.Create(tween.Kill, complete);

    public static Task ToTask(this Tween tween, CancellationToken cancellationToken = default) =>
        Guard.ArgumentNotNull(tween).ToTask(completeOnCancel: false, cancellationToken);

    /// <summary>Plays the tween and completes with it. Cancelling kills it.</summary>
    /// <exception cref="KillTweenException">Something else killed it first.</exception>
    public static async Task ToTask(this Tween tween, bool completeOnCancel, CancellationToken cancellationToken = default)
    {
        if (Guard.ArgumentNotNull(tween) is { IsActive: false } or { IsComplete: true })
            return;

        var source = new TaskCompletionSource();
        var (killed, completed) = (tween.Killed, tween.Completed);
        tween.Killed = (() => source.TrySetException(new KillTweenException())) + killed;
        tween.Completed = (() => source.TrySetResult()) + completed;
        using var registration = cancellationToken.Register(() => source.TrySetCanceled(cancellationToken));
        try
        {
            _ = tween.Play();
            await source.Task;
        }
        catch (OperationCanceledException)
        {
            tween.Kill(completeOnCancel);
            throw;
        }
        finally
        {
            (tween.Killed, tween.Completed) = (killed, completed);
        }
    }
}
