namespace Smudge.Engine;

/// <summary>Calls whose failure is logged, so that the frame goes on.</summary>
public static class LoggedCalls
{
    public static void RaiseLogged(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            CallLogged(listener);
    }

    public static void RaiseLogged<T>(this Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            CallLogged(() => listener(argument));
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

    private static void CallLogged(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
