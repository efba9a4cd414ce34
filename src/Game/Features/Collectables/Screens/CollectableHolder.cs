namespace Collectables;

/// <summary>A spot in a level for one item. It carries the item to the counter when that is collected.</summary>
public sealed class CollectableHolder : Component
{
    private const int FlyingOrder = 999;
    private const float FlightDelay = 0.5f;
    private const float FlightSeconds = 0.5f;

    /// <summary>The item, until it is collected.</summary>
    private CollectableItem? _item;

    private Vector2 _finPos;

    public event Action? OnCollectedStart;

    public event Action? OnCollectedFinish;

    /// <summary>The spot lies under what the player must wipe away, so winning collects its item.</summary>
    [Authored] public bool UnderWinPart { get; private set; }

    public void PutItem(CollectableItem template, Vector2 finPos)
    {
        _finPos = finPos;
        _item = template.Instantiate(Entity);
        _item.Scale(Entity.WorldScale.X);
    }

    public void Erase(IErasingLine line) => _item?.Check(line);

    public void OnLevelWon()
    {
        if (_item is null || !UnderWinPart)
            return;

        _item.OnLevelWon();
        CollectAction();
    }

    protected override void OnFrame()
    {
        if (_item is { ItemOverlapped: true })
            CollectAction();
    }

    private void CollectAction()
    {
        _item = null;
        Entity.Rotation = Entity.LocalRotation;
        Entity.SetParent(Entity.FindInParents<LevelData>()!.Entity, keepWorldPose: true);
        Entity.Get<SortingGroup>().Order = FlyingOrder;
        Entity.TweenPosition(_finPos, FlightSeconds).SetDelay(FlightDelay).SetEase(Ease.InSine).OnComplete(OnFlightCompleted);
        OnCollectedStart?.Invoke();
    }

    private void OnFlightCompleted()
    {
        OnCollectedFinish?.Invoke();
        Entity.SetActive(false);
    }
}
