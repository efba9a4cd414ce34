using PolygonCut;

namespace LevelLogic;

/// <summary>Outlines the piece of its parent shape that a hint cuts out and blinks. The player wipes it in one stroke.</summary>
public sealed class HintMeshErasable : Component, IErasable, IPhysicHint
{
    private const float DefaultShare = 0.95f;
    private const string EraseLayer = "Erase";

    /// <summary>The share of the outline that must be wiped, when above 0.01.</summary>
    [Authored] private float _overridenAreaPercentForWin;

    /// <summary>Whether the blinking piece goes on holding up what rests on it.</summary>
    [Authored] private bool _keepCollider;

    private List<Entity> _entitiesToFreeze = [];
    private Entity _hintEntity = null!;
    private ErasableSprite _look = null!;
    private Coverage? _coverage;

    public event Action? WonWithHint;

    public bool IsWonWithHint { get; private set; }

    /// <summary>False for an outline too small to become a piece.</summary>
    public bool IsUsable => Outline.Area >= Slicer.SmallestPiece;

    private PolygonCollider Outline => Entity.Get<PolygonCollider>();

    public void Init()
    {
        Outline.IsTrigger = true;
        (Entity.Tag, Entity.Layer) = ("", EraseLayer);
        Entity.SetActive(false);

        // The hint must not wait for a piece that it cannot show.
        IsWonWithHint = !IsUsable;
    }

    public void Activate(PolygonsExecutor polygonExecutor, Material erasableMat)
    {
        Entity.SetActive(true);
        (_entitiesToFreeze, _hintEntity) = polygonExecutor.ExecuteClipForHint(Outline);
        var body = _hintEntity.Get<Rigidbody>();
        (body.Simulated, body.Type) = (_keepCollider, _keepCollider ? BodyType.Kinematic : BodyType.Dynamic);
        SetSeparatedPieces(BodyType.Kinematic);
        _coverage = new Coverage(Outline, Outline.Bounds, _overridenAreaPercentForWin, DefaultShare);
        _look = new ErasableSprite(_hintEntity.FindInChildren<MeshRenderer>()!, erasableMat);
        StartRoutine(_look.Blink());
    }

    public void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        if (_coverage is null || !Entity.IsActiveInHierarchy)
            return;

        _look.Follow(touchPhase);
        _coverage.Mark(erasingLine, touchPhase);
        if (touchPhase is TouchPhase.Ended or TouchPhase.Canceled && _coverage.IsEnough)
            OnWin();
    }

    public void ResetAttempt() => _coverage?.Reset();

    /// <summary>The level is over: a piece that was never wiped stops blinking.</summary>
    public void FinishErasable()
    {
        if (_coverage is null || !Entity.IsActiveInHierarchy)
            return;

        StopAllRoutines();
        _look.Renderer.Color = Color.White;
    }

    private void OnWin()
    {
        SetSeparatedPieces(BodyType.Dynamic);
        _hintEntity.SetActive(false);
        Entity.SetActive(false);
        IsWonWithHint = true;
        WonWithHint?.Invoke();
    }

    private void SetSeparatedPieces(BodyType type) => _entitiesToFreeze.ForEach(piece => piece.Get<Rigidbody>().Type = type);
}
