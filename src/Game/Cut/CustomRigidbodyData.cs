/*
 * Puts the authored settings on a piece's new body once, while Slicer.CreateEntity is still
 * building the piece.
 */
namespace PolygonCut;

/// <summary>The body settings of the pieces cut from a shape. What is left at 0 keeps the body's default.</summary>
public sealed class CustomRigidbodyData
{
    private const float LeastGravity = 0.01f;

    [Authored] private bool _notSimulate;
    [Authored] private bool _isContinuous;
    [Authored] private float _linearDrag;
    [Authored] private float _angularDrag;
    [Authored] private float _massMultiplier;
    [Authored] private float _overridenGravity;

    public void ApplyTo(Rigidbody body)
    {
        (body.Simulated, body.UseAutoMass, body.IsContinuous) = (!_notSimulate, true, _isContinuous);
        if (_linearDrag > 0)
            body.LinearDrag = _linearDrag;

        if (_angularDrag > 0)
            body.AngularDrag = _angularDrag;

        // The piece has no collider yet, so the factor waits in a component that multiplies the
        // automatic mass in its first frame.
        if (_massMultiplier > 0)
            body.Entity.Add<MassMultiplier>().SetMass(body, _massMultiplier);

        // Gravity of 0.01 or less, negatives included, is ignored.
        if (_overridenGravity > LeastGravity)
            body.GravityScale = _overridenGravity;
    }
}
