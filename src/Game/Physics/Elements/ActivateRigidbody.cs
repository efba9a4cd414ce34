namespace LevelLogic;

/// <summary>Does something to the bodies at and below its entity: once, at once or after a delay.</summary>
public abstract class ActivateRigidbody : PuzzleElement
{
    [Authored] private float _delay;

    private bool _activated;

    protected List<Rigidbody> Bodies { get; private set; } = [];

    public override void Notify()
    {
        if (_activated)
            return;

        _activated = true;
        this.AtOnceOrAfter(_delay, ActivateAction);
    }

    public void ActivateWithDelay(float delay) => StartRoutine(Wait.SecondsThen(delay, ActivateAction));

    public void SetRigidbodyType(BodyType type) => Bodies.ForEach(body => body.Type = type);

    protected sealed override void OnCreated()
    {
        Bodies = Entity.FindAllInChildren<Rigidbody>();
        OnAwake();
    }

    protected virtual void OnAwake() { }

    protected abstract void ActivateAction();
}
