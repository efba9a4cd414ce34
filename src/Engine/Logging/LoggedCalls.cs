namespace Smudge.Engine;

/// <summary>Calls whose failure is logged, so that the frame goes on.</summary>
public static class LoggedCalls
{
    /// <returns>Whether every listener returned.</returns>
    public static bool RaiseLogged(this Action? listeners)
    {
        var isDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            isDone &= CallLogged(listener);

        return isDone;
    }

    /// <returns>Whether every listener returned.</returns>
    public static bool RaiseLogged<T>(this Action<T>? listeners, T argument)
    {
        var isDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            isDone &= CallLogged(() => listener(argument));

        return isDone;
    }

    /// <summary>Lets a task run on with nobody awaiting it. A cancellation ends it quietly.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static bool CallLogged(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
