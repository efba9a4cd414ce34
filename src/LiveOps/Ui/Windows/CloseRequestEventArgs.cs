using System.ComponentModel;

namespace Orvane.LiveOps.UI;

public delegate void CloseRequestEventHandler(object sender, CloseRequestEventArgs e);

/// <summary>A window's wish to close with a result. A listener refuses it by setting <c>Cancel</c>.</summary>
public sealed class CloseRequestEventArgs(object? result) : CancelEventArgs
{
    public object? Result { get; } = result;
}
