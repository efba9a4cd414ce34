namespace LevelLogic;

/// <summary>A state that has to stand for some seconds before it takes effect, such as a goal reached or a loss.</summary>
internal sealed class HeldState(Component owner, Action takeEffect)
{
    private bool _isHolding;

    /// <summary>As last seen. The end of a hold reads it again.</summary>
    public bool Stands { get; set; }

    /// <summary>Starts a hold when the state stands and none runs; without a hold the state takes effect at once.</summary>
    public void Check(float holdSeconds)
    {
        if (!Stands || _isHolding)
            return;

        _isHolding = holdSeconds > 0;
        if (_isHolding)
            owner.StartRoutine(Wait.SecondsThen(holdSeconds, EndHold));
        else
            takeEffect();
    }

    // Only the two ends of a hold count: a body may bounce out and back in between. A hold that ends standing is the last.
    private void EndHold()
    {
        _isHolding = Stands;
        if (Stands)
            takeEffect();
    }
}
