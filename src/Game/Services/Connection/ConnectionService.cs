/*
 * Races a ping against a timer, frame by frame, and hands the verdict to a callback.
 * CheckConnection starts the routine here; PelmoraService waits on it inside its own.
 */
namespace Services;

/// <summary>Probes the connection with a ping. Without an address to ping, the device counts as online.</summary>
public sealed class ConnectionService : Component
{
    public const float Ping_Timeout = 1.5f;

    public static string Ping_Address => PelmoraApp.Settings.PingAddress;

    public void CheckConnection(Action<bool> callback, float pingTimeout) =>
        StartRoutine(CheckConnectionState(callback, pingTimeout));

    public IEnumerator<Wait> CheckConnectionState(Action<bool> callback, float pingTimeout)
    {
        if (Ping_Address.Length == 0)
        {
            yield return Wait.Frame;
            callback(true);
            yield break;
        }

        // Zero or less selects the default, which is how PelmoraService's -1 comes to mean 1.5
        // seconds.
        var timeout = pingTimeout > 0 ? pingTimeout : Ping_Timeout;
        var timedOut = Delay(timeout);
        var ping = Runtime.Network.Ping(Ping_Address, TimeSpan.FromSeconds(timeout));
        while (!ping.IsCompleted && !timedOut.IsCompleted)
            yield return Wait.Frame;

        var milliseconds = ping.IsCompletedSuccessfully ? ping.GetAwaiter().GetResult() : null;
        // A failed or late ping gives null, which fails both comparisons. A time of 0 ms counts
        // only if the network is reachable.
        callback(milliseconds > 0 || (milliseconds == 0 && Network.IsReachable(Ping_Address)));
    }
}
