namespace LevelLogic;

/// <summary>A drawing that must be wiped away in one stroke. The cells it marks are counted when it ends.</summary>
public sealed class DefaultErasablePuzzle : Component, IErasable, IWinnable
{
    private const float DefaultShare = 0.99f;

    /// <summary>The share of the cells that completes it, when above 0.01.</summary>
    [Authored] private float _overridenAreaPercentForWin;

    private Coverage _coverage = null!;
    private ErasableSprite _sprite = null!;
    private bool _isErasable;
    private bool _hasWon;

    public IReadOnlyList<AreaItem> Areas => _coverage.Areas;

    public int CompletedAreas => _coverage.CompletedAreas;

    public bool WinAvailable { get; set; } = true;

    public bool IsCompleted { get; private set; }

    public bool WasInteracted => CompletedAreas > 1;

    public void Init()
    {
        var shape = Entity.Find<PolygonCollider>() ?? Entity.Add<PolygonCollider>();
        _coverage = new Coverage(shape, Entity.Get<SpriteRenderer>().Bounds, _overridenAreaPercentForWin, DefaultShare);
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
        _coverage.Mark(erasingLine, touchPhase);
    }

    public void CheckWin(TouchPhase touchPhase, bool attemptBlocked)
    {
        if (!attemptBlocked && touchPhase is TouchPhase.Ended or TouchPhase.Canceled && _coverage.IsEnough)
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
        _coverage.Reset();
        if (IsCompleted && !_hasWon)
        {
            SetCompleted(false);
            SetDefaultMaterial();
        }

        IsCompleted = false;
    }

    public void ActivateHint() => StartRoutine(_sprite.Blink());

    private void SetCompleted(bool completed) =>
        (IsCompleted, _isErasable, _sprite.Renderer.Enabled) = (completed, !completed, !completed);
}
