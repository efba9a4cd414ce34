namespace LevelLogic;

/// <summary>Gets a tutorial's sprite out of the way while the finger is down.</summary>
public sealed class TutorSkip : Component
{
    private SpriteRenderer _spriteRenderer = null!;

    protected override void OnStarted() => _spriteRenderer = Entity.Get<SpriteRenderer>();

    protected override void OnFrame() => _spriteRenderer.Enabled = !Runtime.Input.IsHeld;
}
