namespace LevelLogic;

/// <summary>Drives its bodies towards a velocity, and brakes them from the moment they reach the stop area.</summary>
public sealed class ActivateRigidbodyMoving : ActivateRigidbody
{
    [Authored] private Vector2 _speedVector;
    [Authored] private Collider? _stopArea;

    private bool _isDriving;

    protected override void OnAwake()
    {
        foreach (var collider in Entity.FindAllInChildren<Collider>())
            collider.TriggerEntered += OnTriggerEntered;
    }

    protected override void ActivateAction() => _isDriving = true;

    protected override void OnPhysicsStep()
    {
        if (!_isDriving)
            return;

        foreach (var body in Bodies)
            body.AddForce(_speedVector - body.Velocity);
    }

    private void OnTriggerEntered(Collider other)
    {
        if (other == _stopArea)
            _speedVector = Vector2.Zero;
    }
}
