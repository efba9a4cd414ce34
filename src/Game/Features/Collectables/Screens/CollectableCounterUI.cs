/*
 * Listens to the level controller, shows collected over total, such as 2/5, and hides itself when
 * the total is 0. On waking it also gives the controller the world point that collected items fly
 * to, so it must wake before the level's items are placed.
 */
namespace Collectables;

/// <summary>The HUD's count of the level's items, absent on a level without any.</summary>
public sealed class CollectableCounterUI : BaseWindow
{
    private static readonly Vector2 TargetWithoutCamera = new(3.6f, 9.8f);

    [Authored] private Image _collectableImage = null!;
    [Authored] private Text _counterText = null!;
    [Authored] private Entity? _hint;

    private CollectableLevelController _controller = null!;
    private Tween? _punch;

    public static string GetCountText(int collectedCount, int totalCount) => $"{collectedCount}/{totalCount}";

    public void Construct(CollectableLevelController controller) => _controller = controller;

    public void OnCollectablesUpdated(int collectedCount, int totalCount)
    {
        // The subscription does not depend on the entity being active, so a later level with items
        // brings the counter back.
        Entity.SetActive(totalCount > 0);
        if (totalCount <= 0)
            return;

        // A punch still running is left to finish, so quick pick-ups do not pile up their scaling.
        if (_punch is not { IsActive: true })
            _punch = _collectableImage.Entity.PunchScale(0.2f, duration: 0.5f, vibrato: 4, elasticity: 1.5f);

        _counterText.Content = GetCountText(collectedCount, totalCount);

        // The caption asks the player to look for what is still hidden.
        _hint?.SetActive(collectedCount < totalCount);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _controller.OnCollectablesUpdated += OnCollectablesUpdated;
        // Without a main camera the whole expression is null and the fixed point is used.
        _controller.TargetPositionForFlyingAnim =
            Runtime.Screen.MainCamera?.ScreenToWorld(_collectableImage.Entity.Position) ?? TargetWithoutCamera;
    }
}
