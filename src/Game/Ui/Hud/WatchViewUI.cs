namespace Vrel_UI;

/// <summary>The watch beside a race's timer, which looks different during the cooldown.</summary>
public sealed class WatchViewUI : Component
{
    [Authored] private Image _back = null!;
    [Authored] private Image _watch = null!;
    [Authored] private Sprite _defaultBack = null!;
    [Authored] private Sprite _defaultWatch = null!;
    [Authored] private Sprite _cooldownBack = null!;
    [Authored] private Sprite _cooldownWatch = null!;

    public void SetCooldownState(bool state) =>
        (_back.Sprite, _watch.Sprite) = state ? (_cooldownBack, _cooldownWatch) : (_defaultBack, _defaultWatch);
}
