namespace LevelLogic;

/// <summary>A drawing that must be wiped away in one stroke. The stroke marks sample cells, which are counted when it ends.</summary>
public sealed class DefaultErasablePuzzle : Component, IErasable, IWinnable
{
    private const float GridStep = 0.1f;
    private const float CellSize = 2;
    private const float FallbackCellSize = 4;
    private const float DefaultShare = 0.99f;

    /// <summary>The share of the cells that completes it, when above 0.01.</summary>
    [Authored] private float _overridenAreaPercentForWin;

    private AreaItem[] _areas = [];
    private ErasableSprite _sprite = null!;
    private bool _isErasable;
    private bool _hasWon;

    public IReadOnlyList<AreaItem> Areas => _areas;

    public int CompletedAreas { get; private set; }

    public bool WinAvailable { get; set; } = true;

    public bool IsCompleted { get; private set; }

    public bool WasInteracted => CompletedAreas > 1;

    // Single precision on purpose: 150 cells need 148, where a double product would ask for 149.
    private int NeededAreas => (int)MathF.Round(
        (_overridenAreaPercentForWin > 0.01 ? _overridenAreaPercentForWin : DefaultShare) * _areas.Length, MidpointRounding.ToEven);

    public void Init()
    {
        var shape = Entity.Find<PolygonCollider>() ?? Entity.Add<PolygonCollider>();
        _areas = AreaItem.Sample(shape, Entity.Get<SpriteRenderer>().Bounds, GridStep, CellSize);
        if (_areas.Length <= 1)
            _areas = [AreaItem.Around(shape.Bounds.Min, FallbackCellSize), AreaItem.Around(shape.Bounds.Max, FallbackCellSize)];

        shape.DestroyNow();
        _isErasable = true;
    }

    public void SetEraseMaterial(Material eraseMat, Camera mainCam)
    {
        _sprite = new ErasableSprite(Entity.Get<SpriteRenderer>(), eraseMat);
        _sprite.ShowErased(true);
    }

    public void SetDefaultMaterial() => _sprite.ShowErased(false);

    public void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        if (!_isErasable)
            return;

        _sprite.Follow(touchPhase);
        if (touchPhase == TouchPhase.Began)
            Mark(erasingLine.EndPos);
        else if (touchPhase == TouchPhase.Moved)
            MarkAlong(erasingLine.StartPos, erasingLine.EndPos);
    }

    public void CheckWin(TouchPhase touchPhase, bool attemptBlocked)
    {
        if (!attemptBlocked && touchPhase is TouchPhase.Ended or TouchPhase.Canceled && CompletedAreas >= NeededAreas)
            SetCompleted(true);
    }

    public void ActivateWinResult()
    {
        _hasWon = true;
        Entity.Find<Result>()?.ActivateResult();
    }

    /// <summary>A drawing that was completed by a stroke that did not win comes back, or the level could never be won.</summary>
    public void ResetAttempt()
    {
        AreaItem.Unmark(_areas);
        CompletedAreas = 0;
        if (IsCompleted && !_hasWon)
        {
            SetCompleted(false);
            SetDefaultMaterial();
        }

        IsCompleted = false;
    }

    public void ActivateHint() => StartRoutine(_sprite.Blink());

    private void SetCompleted(bool completed) => (IsCompleted, _isErasable, _sprite.Renderer.Enabled) = (completed, !completed, !completed);

    // Points a world unit apart are enough, because a cell reaches that far from its centre.
    private void MarkAlong(Vector2 start, Vector2 end)
    {
        var step = 1 / Vector2.Distance(start, end);
        for (var t = 0f; t <= 1; t += step)
            Mark(Vector2.Lerp(start, end, t));
    }

    private void Mark(Vector2 point)
    {
        foreach (ref var cell in _areas.AsSpan())
        {
            if (!cell.Completed && cell.Bounds.Contains(point))
                (cell.Completed, CompletedAreas) = (true, CompletedAreas + 1);
        }
    }
}
