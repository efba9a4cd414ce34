namespace Orvane.LiveOps.Events.Race;

/// <summary>A large emblem. Its pictures carry their own numbers, except for the last, which serves all other places.</summary>
public sealed class RaceEventPlaceShield : RaceEventPlaceView
{
    protected override void Style(Text number) => number.Enabled = Image is null || Value >= Sprites.Length;
}
