namespace Assets;

/// <summary>
/// Starts the content system and downloads what is missing, waiting without limit for a connection, and for a content host
/// that answers, to do so. A host that answers wrongly fails the download, which its caller may try again.
/// </summary>
public sealed class ContentDownloadingService(
    ConnectionChecker connectionChecker,
    ContentConfigs contentConfigs,
    RemoteConfigsService remoteConfigsService,
    Runtime runtime) : IDisposable
{
    private const float ProbePause = 0.03f;
    private const float MaxProbePause = 10;

    // Ends its waits with the scene that holds it.
    private readonly CancellationTokenSource _lifetime = new();

    private bool _isWaitingForConnection;
    private bool _hasReportedNoConnection;
    private bool _hasLoggedSilentHost;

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

        // A connection is of no use while the content host is silent, and only a download tells: a probe of the catalog
        // would wait for one that stalls while the files come, and fetch one that is too large again and again.
        var pauses = new Backoff(ProbePause, MaxProbePause);
        while (true)
        {
            await WaitForConnection();
            try
            {
                await runtime.Content.DownloadAsync(key);
                HostAnswered();
                return true;
            }
            catch (UnansweredException error)
            {
                if (!_hasLoggedSilentHost)
                    Log.Info($"New levels wait for the content host to answer. {error.Message}");
                _hasLoggedSilentHost = true;
                Report(isConnected: false);
                await runtime.Time.Delay(pauses.Next(), token: _lifetime.Token);
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                HostAnswered();
                throw;
            }
        }
    }

    /// <summary>Even wrongly: the connection is there, and what went wrong is the caller's to report.</summary>
    private void HostAnswered()
    {
        _hasLoggedSilentHost = false;
        Report(isConnected: true);
    }

    private async Task WaitForConnection()
    {
        while (_isWaitingForConnection)
            await runtime.Time.NextFrame(_lifetime.Token);

        _isWaitingForConnection = true;
        try
        {
            var pauses = new Backoff(ProbePause, MaxProbePause);
            while (!await connectionChecker.ConnectionState(ConnectionChecker.RuntimeEndpoint))
            {
                Report(isConnected: false);
                await runtime.Time.Delay(pauses.Next(), token: _lifetime.Token);
            }
        }
        finally
        {
            _isWaitingForConnection = false;
        }
    }

    private void Report(bool isConnected)
    {
        if (isConnected != _hasReportedNoConnection)
            return;

        _hasReportedNoConnection = !isConnected;
        ConnectionStatusChanged?.Invoke(isConnected ? ConnectionStatus.OnConnectionEstablished : ConnectionStatus.OnNoConnection);
    }
}
