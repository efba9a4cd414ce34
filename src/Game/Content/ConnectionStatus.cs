/*
 * Connection changes that ContentDownloadingService raises to its listeners, never the same one
 * twice running.
 */
namespace Assets;

public enum ConnectionStatus
{
    /// <summary>
    /// Also covers a content host that does not answer.
    /// </summary>
    OnNoConnection,
    OnConnectionEstablished,
}
