namespace LevelLogic;

/// <summary>Falls unless it touches something solid, and sticks for good to the first cut piece it touches.</summary>
public sealed class AttachToSlicedObject : Component
{
    private readonly List<Collider> _contacts = [];
    private Entity? _target;

    protected override void OnFrame()
    {
        if (_target is not null)
        {
            (Entity.Position, Entity.Rotation) = (_target.Position, _target.Rotation);
            return;
        }

        var body = Entity.Get<Rigidbody>();
        Entity.Get<Collider>().FindContacts(default, _contacts);
        body.Type = _contacts.Count == 0 ? BodyType.Dynamic : BodyType.Kinematic;
        if (_contacts.Count == 0)
            return;

        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        if (_contacts.Find(static contact => contact.Entity.Find<SlicedObject>() is not null) is { } piece)
            StickTo(piece.Entity);
    }

    private void StickTo(Entity piece)
    {
        piece.Get<SlicedObject>().HasAttachment = true;
        _target = Runtime.Scenes.Create("stick", piece);
        (_target.Position, _target.Rotation) = (Entity.Position, Entity.Rotation);

        // A solid passenger that nothing can move would shove its own piece along for ever.
        Entity.Get<Collider>().IsTrigger = true;
    }
}
