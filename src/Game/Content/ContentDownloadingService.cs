namespace Assets;

/// <summary>Starts the content system and downloads what is missing, waiting without limit for a connection to do so.</summary>
public sealed class ContentDownloadingService(
    ConnectionChecker connectionChecker,
    ContentConfigs contentConfigs,
    RemoteConfigsService remoteConfigsService,
    Runtime runtime) : IDisposable
{
    private const float ProbePause = 0.03f;

    // Ends its waits with the scene that holds it.
    private readonly CancellationTokenSource _lifetime = new();

    private bool _isWaitingForConnection;
    private bool _hasReportedNoConnection;

    public event Action<ConnectionStatus>? ConnectionStatusChanged;

    /// <summary>The base address of the remote content, for the run that set it.</summary>
    public static string ContentPath { get; private set; } = "";

    public async Task InitAsync()
    {
        var configured = remoteConfigsService.ContentPathURL;
        ContentPath = string.IsNullOrWhiteSpace(configured) ? PelmoraApp.Settings.ContentHost : configured.Trim();
        runtime.Quitting += () => ContentPath = "";
        await runtime.Content.InitializeAsync(ContentPath);
        await DownloadIfNeed(contentConfigs.DefaultContentKey);
        await runtime.Content.Load(contentConfigs.DefaultContentKey).Loading;
    }

    public void Dispose() => _lifetime.Cancel();

    /// <summary>False when everything was on the device already.</summary>
    public async Task<bool> DownloadIfNeed(ContentReference key)
    {
        if (await runtime.Content.GetDownloadSizeAsync(key) <= 0)
            return false;

        await WaitForConnection();
        await runtime.Content.DownloadAsync(key);
        return true;
    }

    private async Task WaitForConnection()
    {
        while (_isWaitingForConnection)
            await runtime.Time.NextFrame(_lifetime.Token);

        _isWaitingForConnection = true;
        try
        {
            while (!await Probe())
            {
                Report(isConnected: false);
                await runtime.Time.Delay(ProbePause, token: _lifetime.Token);
            }

            Report(isConnected: true);
        }
        finally
        {
            _isWaitingForConnection = false;
        }
    }

    // A connection is of no use while the content host is down, so both are asked.
    private async Task<bool> Probe() => await connectionChecker.ConnectionState(ConnectionChecker.RuntimeEndpoint)
        && await connectionChecker.ConnectionState($"{ContentPath.TrimEnd('/')}/{ContentSystem.CatalogName}");

    private void Report(bool isConnected)
    {
        if (isConnected != _hasReportedNoConnection)
            return;

        _hasReportedNoConnection = !isConnected;
        ConnectionStatusChanged?.Invoke(isConnected ? ConnectionStatus.OnConnectionEstablished : ConnectionStatus.OnNoConnection);
    }
}
