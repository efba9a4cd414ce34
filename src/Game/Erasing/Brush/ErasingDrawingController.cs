namespace LevelLogic;

/// <summary>The eraser. It follows the stroke with its picture and its trigger collider, and paints the erase mask.</summary>
public sealed class ErasingDrawingController : Component, IErasingLine
{
    private static readonly Vector2 ParkingPlace = new(100, 100);

    private readonly IPhysicLine _physicLine = new PhysicLineBuilder();

    /// <summary>The eraser's picture, shown only during a stroke.</summary>
    [Authored] private Entity _pointer = null!;

    [Authored] private SkinParticlesTrailController _particlesTrailController = null!;

    private ErasingRender _erasingRender = null!;
    private bool _isErasingNow;

    public List<Collider> ContactColliders { get; } = [];

    public PolygonCollider PolygonCollider2D { get; private set; } = null!;

    public Bounds PointerBounds => Bounds.Of(GetDefaultVertices);

    public Vector2 StartPos { get; private set; }

    public Vector2 EndPos { get; private set; }

    public Vector2[] GetDefaultVertices => _physicLine.GetDefaultVertices();

    public void Construct(ErasingRender erasingRender) => _erasingRender = erasingRender;

    /// <summary>Called in every frame of a stroke; the first call starts it.</summary>
    public void Move(Vector2 pos, bool isPhysicLevel)
    {
        (StartPos, EndPos) = (_isErasingNow ? EndPos : pos, pos);
        _pointer.Position = _particlesTrailController.Entity.Position = pos;
        if (_isErasingNow)
            _physicLine.BuildLine(StartPos, EndPos);
        else
            StartMove();

        UpdatePolygon();

        // A cut removes exactly the outline, so there the mask must not promise anything else.
        if (isPhysicLevel)
            _erasingRender.PaintOutline(GetDefaultVertices);
        else
            _erasingRender.PaintLine(StartPos, EndPos, PhysicLineBuilder.Radius);
    }

    /// <summary>The collider and its contacts stay as they are until the next stroke.</summary>
    public void EndMove()
    {
        _isErasingNow = false;
        _pointer.SetActive(false);
        _particlesTrailController.EmitterState(false);
    }

    public void ResetState()
    {
        _physicLine.BuildPoint(ParkingPlace);
        UpdatePolygon();
        EndMove();
    }

    protected override void OnCreated()
    {
        PolygonCollider2D = Entity.Add<PolygonCollider>();
        PolygonCollider2D.IsTrigger = true;
        ResetState();
    }

    private void StartMove()
    {
        _isErasingNow = true;
        _pointer.SetActive(true);
        _particlesTrailController.EmitterState(true);
        _physicLine.BuildPoint(EndPos);
    }

    private void UpdatePolygon()
    {
        Span<Vector2> points = stackalloc Vector2[GetDefaultVertices.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = GetDefaultVertices[i] - Entity.Position;

        PolygonCollider2D.SetPoints(points);
        PolygonCollider2D.FindOverlaps(default, ContactColliders);
    }
}
