namespace Vrel_UI;

/// <summary>Something that is shown and hidden through its canvas group. Its entity stays active throughout.</summary>
public abstract class BaseUiItem : Component
{
    private UIShowHideTransition? _transition;

    /// <summary>Plays the two clips; by default the entity's own player.</summary>
    [Authored] public AnimationPlayer? AnimationComponent { get; private set; }

    [Authored] public AnimationClip? OpenAnimation { get; private set; }

    [Authored] public AnimationClip? CloseAnimation { get; private set; }

    [Authored] public float ShowDuration { get; protected set; } = 0.2f;

    [Authored] public float HideDuration { get; private set; } = 0.15f;

    /// <summary>The wait before a show starts.</summary>
    [Authored] private float _delay;

    /// <summary>Null until the first transition has finished.</summary>
    public bool? IsShownNow { get; private set; }

    public bool InTransitionNow { get; private set; }

    public CanvasGroup CanvasGroup => field ??= Entity.Get<CanvasGroup>();

    public void Show() => StartTransition(true, null, considerState: false);

    public void Hide() => StartTransition(false, null, considerState: false);

    public void Show(Action? callback, bool considerState) => StartTransition(true, callback, considerState);

    public void Hide(Action? callback, bool considerState) => StartTransition(false, callback, considerState);

    /// <summary>Replaces the running transition, whose callback then never runs.</summary>
    /// <param name="considerState">Drops the request during a transition, and when the item is already in that state.</param>
    public void StartTransition(bool state, Action? callback, bool considerState)
    {
        var transition = Init();
        if (considerState && (InTransitionNow || IsShownNow == state))
            return;

        if (!state)
            OnBeforeHid();

        InTransitionNow = true;
        transition.StartTransition(this, state, state ? ShowDuration : HideDuration, state ? _delay : 0, () =>
        {
            (IsShownNow, InTransitionNow) = (state, false);
            callback?.Invoke();
            if (state)
                OnShowed();
            else
                OnHid();
        });
    }

    protected sealed override void OnCreated() => Init();

    /// <summary>The one-time set-up, at creation or at the first transition, whichever comes first.</summary>
    protected abstract void OnAwake();

    protected virtual void OnShowed() { }

    protected virtual void OnHid() { }

    protected virtual void OnBeforeHid() { }

    private UIShowHideTransition Init()
    {
        if (_transition is not null)
            return _transition;

        AnimationComponent ??= Entity.Find<AnimationPlayer>();
        _transition = Entity.Add<UIShowHideTransition>();
        _transition.SetShowHideMode(this);
        OnAwake();
        return _transition;
    }
}
