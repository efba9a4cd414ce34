namespace LevelLogic;

/// <summary>Follows the nearest link of a rope until that link is cut away, and then stays where it is.</summary>
public sealed class RopeChild : Component
{
    [Authored] private ErasableRope? _rope;

    private Entity? _link;
    private Vector2 _offset;
    private float _turn;

    protected override void OnStarted()
    {
        _link = _rope?.Entity.FindAllInChildren<SpriteRenderer>()
            .Select(link => link.Entity)
            .MinBy(link => Vector2.Distance(link.Position, Entity.Position));
        if (_link is not null)
            (_offset, _turn) = (_link.ToLocal(Entity.Position), Entity.Rotation - _link.Rotation);
    }

    protected override void OnFrame()
    {
        if (_link is { IsActiveInHierarchy: true })
            (Entity.Position, Entity.Rotation) = (_link.ToWorld(_offset), _link.Rotation + _turn);
        else
            Enabled = false;
    }
}
