namespace LevelLogic;

/// <summary>Won by enough puzzle bodies inside its trigger.</summary>
public class CheckRigidbodiesNumPuzzle : PhysicalTriggerPuzzle
{
    // Mass and attachments can change inside the area, so an exit takes off only what its entry counted.
    private readonly HashSet<Collider> _inArea = [];

    [Authored] private int _rigidbodiesNumToWin;

    protected override void OnAwake()
    {
        var area = Entity.Get<Collider>();
        area.TriggerEntered += OnTriggerEntered;
        area.TriggerExited += collider => _inArea.Remove(collider);
    }

    protected override bool CheckWinState() => _inArea.Count >= Math.Max(_rigidbodiesNumToWin, 1);

    protected virtual bool Counts(Collider collider) =>
        collider.Entity.Tag == CustomTags.PuzzleTag && collider.Body?.Mass > MassThreshold;

    private void OnTriggerEntered(Collider collider)
    {
        if (Counts(collider))
            _inArea.Add(collider);
    }
}
