namespace LevelLogic;

/// <summary>A forbidden zone, made of the boxes at and below its entity. A stroke whose brush touches one cannot win.</summary>
public sealed class BlockArea : Component, IErasable, IBlockArea
{
    private readonly List<Collider> _found = [];
    private List<BlockItem> _blocks = [];

    public bool WasBlockActivated { get; private set; }

    public void Init() => _blocks = Entity.FindAllInChildren<BlockItem>();

    public void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        for (var i = 0; touchPhase == TouchPhase.Moved && !WasBlockActivated && i < _blocks.Count; i++)
        {
            Runtime.Physics.OverlapBox(_blocks[i].Bound, _found);
            WasBlockActivated = _found.Contains(erasingLine.PolygonCollider2D);
        }
    }

    public void ResetAttempt() => WasBlockActivated = false;
}
