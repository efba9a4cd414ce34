namespace LevelLogic;

/// <summary>What a level does when a part is won, failed or touched: it switches entities and starts animations.</summary>
public abstract class Result : PuzzleElement
{
    [Authored] private float _delay;
    [Authored] private List<Entity> _entitiesToDisable = [];
    [Authored] private List<Entity> _entitiesToEnable = [];

    private bool _activated;

    /// <summary>What it shows when it runs, such as a happy face.</summary>
    public IReadOnlyList<Entity> Shown => _entitiesToEnable;

    public override void Notify() => ActivateResult();

    /// <summary>Runs once, at once or after <c>delay</c>; later calls are ignored.</summary>
    public void ActivateResult()
    {
        if (_activated)
            return;

        _activated = true;
        this.AtOnceOrAfter(_delay, Run);
    }

    protected abstract void SwitchAnimations();

    private void Run()
    {
        _entitiesToDisable.FindAll(entity => entity.IsAlive()).SetActive(false);
        _entitiesToEnable.FindAll(entity => entity.IsAlive()).SetActive(true);
        SwitchAnimations();
    }
}
