/*
 * Uses one window for both connection problems and switches between two groups of objects inside
 * it. OnCreated ties the two events of ConnectionChecker to the window and starts with it hidden,
 * so Construct must come first.
 */
namespace Vrel_UI;

/// <summary>Tells the player when a feature found no connection, or one too poor to use.</summary>
public sealed class ConnectionUI : Component
{
    [Authored] private DefaultWindow _noConnectionWindow = null!;
    [Authored] private List<Entity> _noConnectionObjects = [];
    [Authored] private List<Entity> _badConnectionObjects = [];

    private ConnectionChecker _connectionCheck = null!;

    public void Construct(ConnectionChecker connectionService) => _connectionCheck = connectionService;

    public void OnNoConnection() => Show(hasConnection: false);

    public void OnBadConnection() => Show(hasConnection: true);

    protected override void OnCreated()
    {
        _connectionCheck.OnBadConnectionCalled += OnBadConnection;
        _connectionCheck.OnNoConnectionCalled += OnNoConnection;
        _noConnectionWindow.Hide();
    }

    /// <summary>
    /// False means no connection and true a poor one, so one group is on while the other is off.
    /// </summary>
    private void Show(bool hasConnection)
    {
        // The groups switch before the window opens, so that it does not appear with the previous
        // message.
        _noConnectionObjects.SetActive(!hasConnection);
        _badConnectionObjects.SetActive(hasConnection);
        _noConnectionWindow.Show();
    }
}
