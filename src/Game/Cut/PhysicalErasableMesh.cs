namespace PolygonCut;

/// <summary>A sprite that the eraser really cuts. What still touches the retainer stays; the rest falls as pieces.</summary>
public sealed class PhysicalErasableMesh : PuzzleElement, IErasable
{
    private readonly ErasableMeshNotifier _notifier = new();

    /// <summary>A stroke that would leave less than this share of the first area is undone, until a piece has fallen.</summary>
    [Authored] private float _areaThresholdToReset;
    [Authored] private bool _dontResetAfterDeform;
    [Authored] private bool _dontEraseAfterFinish;
    [Authored] private List<PuzzleElement> _notifyIfWasTouched = [];
    [Authored] private List<PuzzleElement> _notifyIfWasInteracted = [];
    [Authored] private List<PuzzleElement> _notifyIfWasSliced = [];
    [Authored] private List<PuzzleElement> _notifyIfFullyErased = [];

    /// <summary>The line along every cut, which carries the drawing's own outline on.</summary>
    [Authored] private Color _edgeColor;
    [Authored] private float _edgePixels;

    private HintMeshErasable? _hint;
    private CompositeMeshComponent _mesh = null!;
    private PolygonsExecutor? _executor;
    private Material? _startMaterial;
    private bool _isCuttable;

    /// <summary>Holds the regions that have a corner inside it.</summary>
    [Authored] public Collider? Retainer { get; private set; }

    [Authored] public CustomRigidbodyData CustomRigidbodyData { get; private set; } = new();

    public PolygonCollider Collider => Entity.Get<PolygonCollider>();

    public bool WasInteracted { get; private set; }

    /// <summary>How many outlines and holes the shape has, the running stroke included.</summary>
    public int SolutionCount => _executor?.SolutionCount ?? 0;

    public override void Notify() { }

    public void Init()
    {
        var sprite = Entity.Get<SpriteRenderer>();
        _hint = Entity.FindInChildren<HintMeshErasable>();
        _mesh = CreateMeshObject(Collider);
        _startMaterial = _mesh.Renderer.Material;
        Entity.Add<SortingGroup>().Order = sprite.Order;
        sprite.Enabled = false;
        _executor = new PolygonsExecutor(this);
        _executor.Sliced += () => _notifier.NotifyOnce(_notifyIfWasSliced);
        _executor.FullyErased += () => _notifier.NotifyOnce(_notifyIfFullyErased);
        _isCuttable = true;
    }

    // The mask hides the strip during a stroke; the cut follows when the finger lifts.
    public void SetEraseMaterial(Material eraseMat, Camera mainCam) => _mesh.Renderer.Material = eraseMat;

    public void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        if (!_isCuttable)
            return;

        if (touchPhase == TouchPhase.Ended)
        {
            EndStroke(erasingLine);
            return;
        }

        WasInteracted |= erasingLine.ContactColliders.Contains(Collider);
        if (touchPhase is not (TouchPhase.Began or TouchPhase.Moved))
            return;

        _executor!.Clip(erasingLine);
        if (WasInteracted)
            _notifier.NotifyOnce(_notifyIfWasTouched);
    }

    public void ActivateHint()
    {
        if (_hint is { IsUsable: true })
        {
            WasInteracted = true;
            _hint.Activate(_executor!, _mesh.Renderer.Material!);
            _mesh.UpdateMesh();
        }
        else if (_hint is not null)
        {
            Log.Error($"The hint outline {_hint.Entity} is too small to become a piece.");
            return;
        }
        else if (Entity.FindInParents<PhysicHintController>() is not { HasPartToErase: true })
        {
            // With nothing else to erase, locking the shape would leave the player no move.
            return;
        }

        StopCutting();
    }

    public void FinishErasable()
    {
        if (_dontEraseAfterFinish)
            StopCutting();
    }

    /// <summary>Gives the shape, or a piece of it, the child that draws it.</summary>
    internal CompositeMeshComponent CreateMeshObject(PolygonCollider outline, bool hasEdge = true)
    {
        var entity = Runtime.Scenes.Create("Mesh", outline.Entity);
        (entity.Layer, entity.SiblingIndex) = (Entity.Layer, 0);
        var mesh = entity.Add<CompositeMeshComponent>();
        mesh.Init(Entity.Get<SpriteRenderer>(), outline, _edgeColor, hasEdge ? _edgePixels / Screen.PixelsPerUnit : 0);
        return mesh;
    }

    private void EndStroke(IErasingLine erasingLine)
    {
        _executor!.Clip(erasingLine);
        if (!WasInteracted)
            return;

        WasInteracted = _executor.ApplyOrUndo(_areaThresholdToReset, _dontResetAfterDeform);
        _mesh.UpdateMesh();
        if (WasInteracted)
            _notifier.NotifyOnce(_notifyIfWasInteracted);
    }

    private void StopCutting() => (_mesh.Renderer.Material, _isCuttable) = (_startMaterial, false);
}
