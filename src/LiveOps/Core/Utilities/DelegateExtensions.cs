namespace Orvane.LiveOps;

/// <summary>Calls to callbacks that belong to someone else.</summary>
public static class DelegateExtensions
{
    /// <summary>Runs someone else's callback, whose failure must be logged rather than reach the caller.</summary>
    public static void InvokeLogged<T>(this Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
