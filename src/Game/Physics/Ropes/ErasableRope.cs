/*
 * Turns erased sprites into a physical cut. Init gathers the links and the bodies of the hinges;
 * Erase hides the links under the line, and CheckWin then decides whether the stroke is undone or
 * becomes a win. OnWin is where the hidden links really leave the rope and its bodies are set
 * moving. ActivateHint narrows the links that can be cut, and a win while the hint runs is also
 * reported through WonWithHint.
 */
namespace LevelLogic;

/// <summary>A chain of hinged links, one for each sprite below it. Erasing only hides links; the cut takes them out.</summary>
public class ErasableRope : Component, IErasable, IWinnable, IPhysicHint
{
    [Authored] private RopeSimulationType _ropeSimulationType;
    [Authored] private List<PuzzleElement> _notifyIfWasInteracted = [];
    [Authored] private List<PuzzleElement> _notifyIfFullyErased = [];

    /// <summary>A stroke that leaves fewer links than this is undone.</summary>
    [Authored] private int _linkNumThresholdToReset;

    private List<SpriteRenderer> _links = [];
    private List<Rigidbody> _hingeRigidbodies = [];
    private int _linkCount;
    /// <summary>
    /// Counts down from the whole rope's links, even after a hint has narrowed the list that can be
    /// cut.
    /// </summary>
    private int _remainEnabledLinks;
    private Routine? _hintAnimRoutine;

    public event Action? WonWithHint;

    /// <summary>The links that a hint shows and lets the player cut.</summary>
    [Authored] public List<SpriteRenderer> HintHinges { get; set; } = [];

    public bool IsWonWithHint { get; protected set; }

    public bool WinAvailable { get; set; } = true;

    public bool IsCompleted { get; protected set; }

    public bool WasInteracted { get; protected set; }

    public virtual void Init()
    {
        _links = Entity.FindAllInChildren<SpriteRenderer>();
        _hingeRigidbodies = Entity.FindAllInChildren<HingeJoint>().ConvertAll(joint => joint.Entity.Get<Rigidbody>());
        _remainEnabledLinks = _linkCount = _links.Count;
        SetSimulatedState(_ropeSimulationType == RopeSimulationType.Always);
    }

    public virtual void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        if (!IsCompleted)
            EraseAction(erasingLine, touchPhase);
    }

    /// <summary>The level is over: a hint that still shows on a rope that was never cut stops.</summary>
    public virtual void FinishErasable() => StopHint();

    public virtual void ActivateHint()
    {
        // The stored routine doubles as the sign that a hint is running; OnWin and StopHint both
        // test it.
        _hintAnimRoutine = StartRoutine(SpriteTools.HintAnimationAlphaRoutine(TintHint));

        // A rope without hint links must still be cut, so it stays open along its whole length.
        if (HintHinges.Count > 0)
            _links = HintHinges;
    }

    public void CheckWin(TouchPhase touchPhase, bool attemptBlocked)
    {
        var waitsForFinger = _ropeSimulationType == RopeSimulationType.AfterFingerUp;
        if (IsCompleted || (waitsForFinger && touchPhase != TouchPhase.Ended))
            return;

        // With a threshold of 8 on a rope of 10 links, hiding 3 leaves 7 and the stroke is undone,
        // while hiding 2 leaves 8 and wins. A rope that simulates always skips this test, so its
        // first hidden link wins.
        if (waitsForFinger && (attemptBlocked || _remainEnabledLinks < _linkNumThresholdToReset))
            ResetRope();
        else if (WasInteracted)
            OnWin();
    }

    public void ActivateWinResult() => Entity.Find<Result>()?.ActivateResult();

    protected void EraseAction(IErasingLine line, TouchPhase touchPhase)
    {
        if (touchPhase is TouchPhase.Ended or TouchPhase.Canceled)
            return;

        foreach (var link in _links)
        {
            var point = link.Entity.Position;
            // Skipping hidden links keeps one link from being counted twice. The bounds test comes
            // before the polygon test, and both look only at the link's centre.
            if (!link.Enabled || !line.PointerBounds.Contains(point) || !line.PolygonCollider2D.Contains(point))
                continue;

            // Only the sprite goes; the entity stays active, so the link still holds the rope
            // together until OnWin.
            link.Enabled = false;
            WasInteracted = true;
            _remainEnabledLinks--;
        }
    }

    protected void OnWin()
    {
        // WasInteracted stays set, so a later CheckWin can still win once this is allowed.
        if (!WinAvailable)
            return;

        // Deactivating the entity removes the link's body and hinge, and is also what tells a
        // RopeChild to let go.
        _links.ForEach(link => link.Entity.SetActive(link.Enabled));
        IsCompleted = true;
        SetSimulatedState(true);
        _notifyIfWasInteracted.NotifyAll();
        if (!_links.Exists(link => link.Enabled))
            _notifyIfFullyErased.NotifyAll();

        if (_hintAnimRoutine is null)
            return;

        StopHint();
        // Set before the event, because PhysicHintController's handler reads this flag to see
        // whether any hint is left.
        IsWonWithHint = true;
        WonWithHint?.Invoke();
    }

    private void ResetRope()
    {
        _links.ForEach(link => link.Enabled = true);
        WasInteracted = false;
        _remainEnabledLinks = _linkCount;
    }

    private void StopHint()
    {
        if (_hintAnimRoutine is null)
            return;

        _hintAnimRoutine.Stop();
        _hintAnimRoutine = null;
        TintHint(Color.White);
    }

    private void SetSimulatedState(bool simulated) => _hingeRigidbodies.ForEach(body => body.Simulated = simulated);

    private void TintHint(Color color)
    {
        foreach (var link in HintHinges)
            link.Color = color;
    }
}
