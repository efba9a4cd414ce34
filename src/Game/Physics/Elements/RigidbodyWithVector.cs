namespace LevelLogic;

/// <summary>Pushes its body for one physics step: at the start, or each time it is notified.</summary>
public sealed class RigidbodyWithVector : PuzzleElement
{
    [Authored] private Vector2 _vector;
    [Authored] private bool _needNotify;

    public override void Notify()
    {
        if (_needNotify)
            Push();
    }

    protected override void OnStarted()
    {
        if (!_needNotify)
            Push();
    }

    private void Push() => Entity.Find<Rigidbody>()?.AddForce(_vector);
}
