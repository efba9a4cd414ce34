/*
 * Opens when the download service reports a lost connection and closes when it reports one
 * established. Apart from that, OnNoConnection and OnDownloading switch between two looks without
 * opening or closing the window. Construct must run before OnAwake, which subscribes to the
 * service.
 */
namespace Vrel_UI;

/// <summary>Shows while a download waits for a connection.</summary>
public sealed class ContentLoadingPopUp : BaseWindow
{
    [Authored] private BaseButton _tryAgainButton = null!;
    [Authored] private List<Entity> _noConnectionObjects = [];
    [Authored] private List<Entity> _downloadingObjects = [];

    private ContentDownloadingService _contentDownloadingService = null!;

    public void Construct(ContentDownloadingService contentDownloadingService) =>
        _contentDownloadingService = contentDownloadingService;

    /// <summary>
    /// A status other than these two leaves the window as it is.
    /// </summary>
    public void OnConnectionStatusChanged(ConnectionStatus status)
    {
        if (status == ConnectionStatus.OnNoConnection)
            Show();
        else if (status == ConnectionStatus.OnConnectionEstablished)
            Hide();
    }

    /// <summary>There is nothing to do: the download keeps trying by itself.</summary>
    public void OnTryAgainClicked() { }

    /// <summary>
    /// Changes the look alone. The status of the same name arrives in OnConnectionStatusChanged,
    /// which shows the window.
    /// </summary>
    public void OnNoConnection() => SetDownloading(false);

    public void OnDownloading() => SetDownloading(true);

    protected override void OnAwake()
    {
        base.OnAwake();
        _contentDownloadingService.ConnectionStatusChanged += OnConnectionStatusChanged;
        _tryAgainButton.OnClicked += OnTryAgainClicked;
    }

    private void SetDownloading(bool isDownloading)
    {
        // One flag drives both lists with opposite values, so the two looks do not overlap.
        _downloadingObjects.SetActive(isDownloading);
        _noConnectionObjects.SetActive(!isDownloading);
    }
}
