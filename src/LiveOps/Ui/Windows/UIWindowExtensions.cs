namespace Orvane.LiveOps.UI;

/// <summary>Runs a window as a dialog: shows it, waits until it is hidden and gives the result it closed with.</summary>
public static class UIWindowExtensions
{
    public static Task<object?> OpenAsync(this UIWindow window, CancellationToken cancellationToken = default) =>
        window.OpenAsync(static _ => true, cancellationToken);

    public static Task<object?> OpenAsync(
        this UIWindow window, Func<object?, bool> closeRequestHandle, CancellationToken cancellationToken = default) =>
        Guard.ArgumentNotNull(window).OpenAsync(new CloseRequestHandle<object>(closeRequestHandle), cancellationToken);

    /// <summary>A result of another type is refused, and the window stays open.</summary>
    public static Task<T?> OpenAsync<T>(this UIWindow window, CancellationToken cancellationToken = default) =>
        window.OpenAsync<T>(static _ => true, cancellationToken);

    public static async Task<T?> OpenAsync<T>(
        this UIWindow window, Func<T?, bool> closeRequestHandle, CancellationToken cancellationToken = default) =>
        await window.OpenAsync(new CloseRequestHandle<T>(closeRequestHandle), cancellationToken) is T result ? result : default;

    /// <summary>
    /// Cancelling hides the window. Cancelling, or the window's destruction, ends the task cancelled unless a result has
    /// been accepted by then.
    /// </summary>
    public static async Task<object?> OpenAsync(
        this UIWindow window, ICloseRequestHandle closeRequestHandle, CancellationToken cancellationToken = default)
    {
        Guard.ArgumentNotNull(closeRequestHandle);
        window.ThrowIfDisposed();
        CloseRequestEventArgs? accepted = null;
        window.CloseRequestReceived += OnCloseRequest;
        try
        {
            await ChangeAsync(window, isVisible: true, cancellationToken);
            await WaitVisibilityAsync(window, isVisible: false, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            await HideAsync(window);
            if (accepted is null)
                throw;
        }
        finally
        {
            window.CloseRequestReceived -= OnCloseRequest;
        }

        return accepted?.Result;

        void OnCloseRequest(object sender, CloseRequestEventArgs request)
        {
            if (!request.Cancel && closeRequestHandle.CanClose(request.Result))
                accepted = request;
            else
                request.Cancel = true;
        }
    }

    private static async Task HideAsync(UIWindow window)
    {
        try
        {
            if (!window.IsDisposed)
                await ChangeAsync(window, isVisible: false, CancellationToken.None);
        }
        catch (OperationCanceledException) when (window.IsDisposed)
        {
            // It is gone, which is as good as hidden.
        }
    }

    private static Task ChangeAsync(UIWindow window, bool isVisible, CancellationToken cancellationToken)
    {
        // The wait starts first, because a window without a transition reports its change at once.
        var changed = WaitVisibilityAsync(window, isVisible, cancellationToken);
        if (isVisible)
            window.Show();
        else
            window.Hide();

        return changed;
    }

    /// <summary>Ends cancelled when the window reports the opposite first, or is disposed.</summary>
    private static async Task WaitVisibilityAsync(UIWindow window, bool isVisible, CancellationToken cancellationToken)
    {
        if (window.IsVisible == isVisible)
            return;

        if (window.IsDisposed)
            throw new OperationCanceledException();

        var source = new TaskCompletionSource();
        window.VisibilityChanged += OnChanged;
        window.Disposed += Cancel;
        try
        {
            await source.Task.WaitAsync(cancellationToken);
        }
        finally
        {
            window.VisibilityChanged -= OnChanged;
            window.Disposed -= Cancel;
        }

        void Cancel() => source.TrySetCanceled(CancellationToken.None);

        void OnChanged(object sender, VisibilityChangedEventArgs e)
        {
            if (e.IsVisible == isVisible)
                source.TrySetResult();
            else
                Cancel();
        }
    }

    private sealed class CloseRequestHandle<T>(Func<T?, bool> predicate) : ICloseRequestHandle
    {
        private readonly Func<T?, bool> _predicate = Guard.ArgumentNotNull(predicate);

        public bool CanClose(object? value) => value is null ? _predicate(default) : value is T typed && _predicate(typed);
    }
}
