using System.Text;

namespace Smudge.Engine.Ui;

/// <summary>
/// One line that the player types. A click gives it the focus; enter, a press elsewhere or hiding takes it away.
/// </summary>
public sealed class TextField : Component, IClickHandler
{
    private const float BlinkPeriod = 1;

    [Authored] private Text _label = null!;

    /// <summary>Shown while the field is empty and has no focus.</summary>
    [Authored] private Entity? _placeholder;

    /// <summary>How many characters can be typed; 0 sets no limit.</summary>
    [Authored] private int _limit;

    private Image? _caret;
    private double _blinkStart;

    /// <summary>Raised after each change that the player makes.</summary>
    public event Action<string>? Edited;

    /// <summary>Raised for each typed character that is left out because the font cannot draw it.</summary>
    public event Action? GlyphMissing;

    public string Value
    {
        get => _label.Content;
        set
        {
            _label.Content = value;
            _blinkStart = Runtime.Time.UnscaledNow;
            ShowPlaceholder();
        }
    }

    /// <summary>How many characters can be typed, as the reader counts them; 0 sets no limit.</summary>
    public int Limit
    {
        get => _limit;
        set => _limit = value;
    }

    /// <summary>
    /// How long the text may grow in UTF-16 units; 0 sets no limit. One character may be a pile of marks, so the characters
    /// alone do not bound what is stored.
    /// </summary>
    public int UnitLimit { get; set; }

    private bool IsFocused { get; set; }

    private Image Caret => _caret ??= MakeCaret();

    public void OnClick(PointerEvent pointer) => SetFocus(CanvasGroup.AllowsInteraction(Entity));

    public void SetFocus(bool focused)
    {
        if (focused == IsFocused)
            return;

        Runtime.Input.WantsText = IsFocused = focused;
        _blinkStart = Runtime.Time.UnscaledNow;
        Caret.Enabled = false;
        ShowPlaceholder();
    }

    protected override void OnCreated()
    {
        (_label.RichText, _label.Wrap) = (false, false);
        ShowPlaceholder();
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;

        var input = Runtime.Input;
        var pressedElsewhere = input.WasPressed && Runtime.Screen.EntityAt(input.Position)?.IsWithin(Entity) != true;
        Type(input.Typed);
        if (pressedElsewhere || input.Typed.Contains('\n') || CanvasGroup.AlphaOf(Entity) <= 0)
            SetFocus(false);
        else
            ShowCaret();
    }

    protected override void OnDisabled() => SetFocus(false);

    private void Type(string keys)
    {
        if (keys.Length == 0)
            return;

        var typed = new TypedText(Value);
        foreach (var key in keys.EnumerateRunes())
        {
            if (key.Value == '\n')
                break;

            if (key.Value == '\b')
                typed.RemoveLast();
            else if (Rune.IsControl(key))
                continue;
            else if (!_label.ActiveFont.HasGlyph(key.Value))
                GlyphMissing?.Invoke();
            else
                typed.Append(key, _limit, UnitLimit);
        }

        var text = typed.ToString();
        if (text == Value)
            return;

        Value = text;
        Edited?.Invoke(text);
    }

    private void ShowPlaceholder() => _placeholder?.SetActive(Value.Length == 0 && !IsFocused);

    private void ShowCaret()
    {
        Caret.Enabled = (Runtime.Time.UnscaledNow - _blinkStart) % BlinkPeriod < BlinkPeriod / 2;
        Caret.Color = _label.Color;
        Caret.Rect.Size = new Vector2(0.09f, 1) * _label.FittedSize;
        Caret.Entity.LocalPosition = _label.End + new Vector2(Caret.Rect.Size.X, 0);
    }

    private Image MakeCaret() => Runtime.Scenes.Create("Caret", _label.Entity).Add<Image>();
}
