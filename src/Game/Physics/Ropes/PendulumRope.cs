namespace LevelLogic;

/// <summary>A rope whose weight is pushed at the start and flies free when the rope is cut. A hint holds it still.</summary>
public sealed class PendulumRope : ErasableRope
{
    [Authored] private Vector2 _dir;
    [Authored] private float _force;
    [Authored] private Rigidbody _pendulumRigidbody = null!;

    public override void Init()
    {
        base.Init();
        _pendulumRigidbody.AddImpulse(_force * _dir);
    }

    public override void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        base.Erase(erasingLine, touchPhase, isAttemptBlocked);
        if (!WasInteracted)
            return;

        _pendulumRigidbody.Type = BodyType.Dynamic;
        _pendulumRigidbody.Entity.Find<DistanceJoint>()?.Enabled = false;
    }

    public override void ActivateHint()
    {
        base.ActivateHint();
        _pendulumRigidbody.Velocity = Vector2.Zero;
        _pendulumRigidbody.Type = BodyType.Static;
    }
}
