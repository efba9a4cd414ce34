/*
 * Rewrites the text when the whole second changes, so SetTime can be called on each frame.
 */
namespace Vrel_UI;

/// <summary>Shows a time left as 26:05:00, 12:05 or 0:45.</summary>
public sealed class TimeText : Component
{
    /// <summary>
    /// No clamped time equals -1, so the first call writes even 0:00.
    /// </summary>
    private long _shownSeconds = -1;

    public void SetTime(TimeSpan span)
    {
        // Fractions are dropped and a negative span counts as 0.
        var seconds = Math.Max(0, (long)span.TotalSeconds);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        // Hours do not wrap at a day: 93900 seconds give 26:05:00.
        Entity.Get<Text>().Content = seconds switch
        {
            >= 3600 => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}",
            >= 60 => $"{seconds / 60:00}:{seconds % 60:00}",
            _ => $"0:{seconds:00}",
        };
    }
}
