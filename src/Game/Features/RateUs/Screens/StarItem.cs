/*
 * Shows one star as full or empty and passes its button's clicks on as an event; setting Active
 * changes the sprite at once, and enabling restores the default.
 */
namespace Vrel_UI.Elements;

public sealed class StarItem : Component
{
    [Authored] private Sprite _emptySprite = null!;
    [Authored] private Sprite _fullSprite = null!;
    [Authored] private bool _defaultState;

    public event Action? Clicked;

    public bool Active
    {
        get;
        set
        {
            field = value;
            Entity.Get<Image>().Sprite = value ? _fullSprite : _emptySprite;
        }
    }

    protected override void OnCreated() => Entity.Get<Button>().Clicked += () => Clicked?.Invoke();

    protected override void OnEnabled() => Active = _defaultState;
}
