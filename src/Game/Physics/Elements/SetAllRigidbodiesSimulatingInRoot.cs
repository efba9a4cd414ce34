namespace LevelLogic;

/// <summary>Starts or freezes every body of the level.</summary>
public sealed class SetAllRigidbodiesSimulatingInRoot : PuzzleElement
{
    [Authored] private bool _state;

    public override void Notify()
    {
        var root = Entity;
        while (root.Parent is { } parent)
            root = parent;

        root.FindAllInChildren<Rigidbody>().ForEach(body => body.Simulated = _state);
    }
}
