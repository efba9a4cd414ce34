namespace Services;

/// <summary>Probes the connection over HTTP, and carries the reports that open the connection screen.</summary>
public sealed class ConnectionChecker(Runtime runtime)
{
    public Action? OnBadConnectionCalled;
    public Action? OnNoConnectionCalled;

    private int _requests;

    public static string RuntimeEndpoint => PelmoraApp.Settings.RuntimeEndpoint;

    public bool IsWaiting => _requests > 0;

    /// <summary>Whether the address answers. One that is not on the web lies on this device and always does.</summary>
    public async Task<bool> ConnectionState(string url)
    {
        if (!WebAddresses.TryParse(url, out var address))
            return true;

        if (!Network.IsReachable(address.DnsSafeHost))
            return false;

        _requests++;
        try
        {
            return await runtime.Network.TryGet(address) is not null;
        }
        finally
        {
            _requests--;
        }
    }
}
