namespace Smudge.Engine;

/// <summary>Calls whose failure is logged, so that the frame goes on.</summary>
public static class LoggedCalls
{
    public static void RaiseLogged(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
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
}
