namespace Vrel_UI;

/// <summary>Tells a slider's moves apart from the moment the finger lets go of it.</summary>
public sealed class SliderController : Component, IPressHandler
{
    [Authored] private Slider _slider = null!;

    /// <summary>Raised for every change, the code's too.</summary>
    public event Action<float>? DragMoved;

    public event Action<float>? DragEnded;

    public float MinValue { get => _slider.MinValue; set => _slider.MinValue = value; }

    public float MaxValue { get => _slider.MaxValue; set => _slider.MaxValue = value; }

    public float Value { get => _slider.Value; set => _slider.Value = value; }

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => DragEnded?.Invoke(Value);

    protected override void OnCreated() => _slider.ValueChanged += value => DragMoved?.Invoke(value);
}
