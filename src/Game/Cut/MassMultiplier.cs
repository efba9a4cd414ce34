namespace PolygonCut;

/// <summary>Multiplies a new piece's mass once, in the first frame in which the piece has its shape.</summary>
public sealed class MassMultiplier : Component
{
    private Rigidbody _body = null!;
    private float _multiplier;

    public void SetMass(Rigidbody body, float multiplier) => (_body, _multiplier) = (body, multiplier);

    protected override void OnFrame()
    {
        _body.Mass *= _multiplier;
        _body.UseAutoMass = false;
        Enabled = false;
    }
}
