namespace Smudge.Engine.Ui;

/// <summary>
/// A value along its rectangle, from left to right. It is a mere display when no graphic in it takes the pointer.
/// </summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    [Authored] private float _minValue;
    [Authored] private float _maxValue = 1;
    [Authored] private float _value;
    [Authored] private bool _wholeNumbers;

    /// <summary>Stretches from its parent's left edge to the value.</summary>
    [Authored] private Entity? _fill;

    /// <summary>Sits at the value, along its parent's width.</summary>
    [Authored] private Entity? _handle;

    /// <summary>Raised for every change, the player's or the code's, and for nothing else.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => _minValue;
        set => (_minValue, Value) = (value, _value);
    }

    public float MaxValue
    {
        get => _maxValue;
        set => (_maxValue, Value) = (value, _value);
    }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = float.MaxNumber(_minValue, MathF.Min(_wholeNumbers ? MathF.Round(value) : value, _maxValue));
            Show();
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = _handle?.Parent ?? Entity;
        var area = track.Rect.Local;
        if (CanvasGroup.AllowsInteraction(Entity))
            Value = float.Lerp(_minValue, _maxValue, (track.ToLocal(pointer.Position).X - area.Min.X) / area.Size.X);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnCreated() => Value = _value;

    private void Show()
    {
        var share = _maxValue > _minValue ? (_value - _minValue) / (_maxValue - _minValue) : 0;
        _fill?.Rect.SetAnchors(Axis.Horizontal, 0, share);
        _handle?.Rect.SetAnchors(Axis.Horizontal, share, share);
    }
}
