namespace Orvane.LiveOps.UI;

/// <summary>Decides which results may close a window that was opened as a dialog.</summary>
public interface ICloseRequestHandle
{
    bool CanClose(object? value);
}
