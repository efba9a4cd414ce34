namespace Collectables;

/// <summary>An item that the eraser picks up, with the effects that it then plays.</summary>
public sealed class CollectableItem : Component
{
    private const float TouchDelay = 0.2f;

    [Authored] private AnimationPlayer? _animation;
    [Authored] private ParticleEmitter? _particleSystem;
    [Authored] private ParticleEmitter? _trail;

    private bool _isBeingCollected;

    /// <summary>It has been touched and its effects have started.</summary>
    public bool ItemOverlapped { get; private set; }

    /// <summary>Particles do not follow the entity's scale by themselves.</summary>
    public void Scale(float scale)
    {
        foreach (var emitter in Entity.FindAllInChildren<ParticleEmitter>())
            emitter.Size *= scale;
    }

    public void Check(IErasingLine line)
    {
        if (line.PolygonCollider2D.Contains(Entity.Position))
            CollectAction(TouchDelay);
    }

    public void OnLevelWon() => CollectAction(0);

    public void CollectAction(float delaySeconds)
    {
        if (_isBeingCollected)
            return;

        _isBeingCollected = true;
        After(delaySeconds, () =>
        {
            ItemOverlapped = true;
            _animation?.Play();
            _trail?.Emitting = true;
            _particleSystem?.Play();
        });
    }
}
