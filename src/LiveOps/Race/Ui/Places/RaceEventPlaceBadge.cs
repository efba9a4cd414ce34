namespace Orvane.LiveOps.Events.Race;

/// <summary>A small medal whose number is tinted by place.</summary>
public sealed class RaceEventPlaceBadge : RaceEventPlaceView
{
    [Authored] private Color[] _colors = [];

    protected override void Style(Text number)
    {
        if (_colors.Length > 0)
            number.Color = _colors.ForPlace(Value);
    }
}
