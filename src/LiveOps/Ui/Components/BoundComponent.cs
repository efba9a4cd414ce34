using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.UI;

/// <summary>A component that shows one value, which may be given before or after its context.</summary>
public abstract class BoundComponent<T> : UIComponent where T : class
{
    private readonly Binding<T> _binding;

    protected BoundComponent() => _binding = new(this, OnSetup);

    [DisallowNull]
    protected T? Bound { get => _binding.Value; set => _binding.Value = value; }

    public void Setup(T value) => _binding.Setup(value);

    protected override void OnInitialize(IUIContext context) => _binding.Initialize(context);

    /// <summary>When there is both a value and a context, and again when either is replaced.</summary>
    protected virtual void OnSetup(T value, IUIContext context) { }
}
