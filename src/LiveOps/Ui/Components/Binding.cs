using System.Diagnostics.CodeAnalysis;

namespace Orvane.LiveOps.UI;

/// <summary>
/// The value that a layout or component shows. The owner's setup runs when the second of the two, the value and the
/// owner's context, arrives, and again with every later value.
/// </summary>
public sealed class Binding<T>(UINode owner, Action<T, IUIContext> setup) where T : class
{
    /// <summary>Setting it alone runs no setup.</summary>
    [DisallowNull]
    public T? Value { get; set => field = Guard.ArgumentNotNull(value); }

    public void Setup(T value)
    {
        Value = value;
        if (owner.IsInitialized)
            setup(value, owner.Context);
    }

    /// <summary>The owner calls it from its <see cref="UINode.OnInitialize"/>.</summary>
    public void Initialize(IUIContext context)
    {
        if (Value is not null)
            setup(Value, context);
    }
}
