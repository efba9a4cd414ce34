namespace Orvane.LiveOps.UI;

/// <summary>
/// Moves parts together, between a hidden look and the one they have in the template. While hidden, its entity is inactive.
/// </summary>
public abstract class TweenedWindowTransition(Ease inEase, Ease outEase) : WindowTransition
{
    protected const float OutScale = 0.2f;

    private readonly List<Func<bool, Tween>> _parts = [];

    [Authored] private float _duration = 0.2f;

    private bool _isInit;
    private bool _isVisible;
    private bool _isBusy;
    private IDisposable? _transition;

    public override bool IsVisible => _isVisible != _isBusy;

    public override void Show() => MoveTo(true);

    public override void Hide() => MoveTo(false);

    protected override void OnStarted() => Init();

    /// <summary>Adds the parts, which takes note of how they look and hides them.</summary>
    protected abstract void AddParts();

    /// <summary>Adds what follows once the parts are in.</summary>
    protected virtual void AfterShow(Sequence sequence) { }

    protected void AddPart<T>(T shown, T hidden, Func<T, float, Tween> tween)
    {
        tween(hidden, 0).Kill(complete: true);
        _parts.Add(isVisible => tween(isVisible ? shown : hidden, _duration));
    }

    protected void AddPop(Entity? part)
    {
        if (part.IsAlive())
            AddPart(part.Scale, part.Scale * OutScale, part.TweenScale);
    }

    private void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        AddParts();
        Entity.SetActive(false);
    }

    private void MoveTo(bool isVisible)
    {
        if (isVisible == _isVisible)
            return;

        Init();
        _transition?.Dispose();
        (_isVisible, _isBusy) = (isVisible, true);
        Entity.SetActive(true);

        var sequence = Runtime.Tweens.Sequence(Entity);
        foreach (var part in _parts)
            sequence.Join(part(isVisible).SetEase(isVisible ? inEase : outEase));

        if (isVisible)
            AfterShow(sequence);

        _transition = sequence.OnComplete(OnTransitionCompleted).AsDisposable();
    }

    private void OnTransitionCompleted()
    {
        _isBusy = false;
        Entity.SetActive(_isVisible);
        RaiseVisibilityChanged(_isVisible);
    }
}
