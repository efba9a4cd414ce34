using System.Numerics;

namespace Orvane.LiveOps.Events.Race;

/// <summary>Shows how far each racer has come, from the start at the bottom to the goal at the top.</summary>
public sealed class RaceEventTrack : RaceEventTrackBase
{
    /// <summary>Keeps the markers, but not the lines, away from the edges.</summary>
    [Authored] private Insets _padding;

    protected override void Place(RaceEventTrackUnit unit, float x)
    {
        var goal = Math.Max(unit.Event!.Config.ProgressGoal, 1);
        var anchor = new Vector2(x, Math.Clamp((float)unit.Competitor!.Progress / goal, 0, 1));
        unit.Rect.PinTo(anchor);

        // As an offset from the anchor, the padding stays right whatever size the track takes later.
        unit.Rect.AnchoredPosition += new Vector2(_padding.Left, _padding.Bottom) - (_padding.Total * anchor);
    }
}
