/*
 * Shows a download's progress as a bar and a whole number without a percent sign.
 */
namespace Vrel_UI;

public sealed class DownloadingBar : Component
{
    [Authored] private Image _downloadingBar = null!;
    [Authored] private Text _downloadingPercentsText = null!;

    /// <param name="newPercent">A fraction from 0 to 1.</param>
    public void OnDownloadingPercentsChanged(float newPercent)
    {
        _downloadingBar.FillAmount = newPercent;
        // 0.456 gives 46; an exact half goes to the even number, so 0.125 gives 12.
        _downloadingPercentsText.Content = $"{(int)MathF.Round(newPercent * 100, MidpointRounding.ToEven)}";
    }
}
