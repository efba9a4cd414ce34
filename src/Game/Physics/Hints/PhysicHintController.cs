namespace LevelLogic;

/// <summary>Makes its level a physics level. Once the player has erased every hinted part, it plays the solution out.</summary>
public sealed class PhysicHintController : Component
{
    [Authored] private AnimationClip? _animationClip;
    [Authored] private float _timeBeforeWin;
    [Authored] private List<PuzzleElement> _resultsWhenPreActivated = [];
    [Authored] private List<PuzzleElement> _resultsWhenActivated = [];
    [Authored] private List<PuzzleElement> _resultsWhenHintWon = [];

    private List<IPhysicHint> _physicHints = [];

    public event Action? Completed;

    /// <summary>Whether a hint has anything to show. Parts that show nothing count as won from the start.</summary>
    public bool HasPartToErase => _physicHints.Exists(hint => !hint.IsWonWithHint);

    public void Init()
    {
        _physicHints = Entity.FindAllInChildren<IPhysicHint>();
        if (_physicHints.Count == 0)
            Log.Error("NO PHYSIC HINT");

        foreach (var hint in _physicHints)
            hint.WonWithHint += CheckIfAllHintsWon;
    }

    public void PreActivate() => _resultsWhenPreActivated.NotifyAll();

    public void Activate()
    {
        if (_physicHints.Count > 0 && !HasPartToErase)
            Log.Error($"The hint of {Entity} has nothing to erase.");

        _resultsWhenActivated.NotifyAll();
    }

    private void CheckIfAllHintsWon()
    {
        if (!HasPartToErase)
            PlaySimulation();
    }

    private void PlaySimulation()
    {
        _resultsWhenHintWon.NotifyAll();
        StartRoutine(Wait.SecondsThen(_timeBeforeWin, () => Completed?.Invoke()));
        if (_animationClip is not null)
            (Entity.Find<AnimationPlayer>() ?? Entity.Add<AnimationPlayer>()).Blend(_animationClip).Wrap = WrapMode.Hold;
    }
}
