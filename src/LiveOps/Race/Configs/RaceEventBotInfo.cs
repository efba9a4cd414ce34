namespace Orvane.LiveOps.Events.Race;

/// <summary>A name and look that a bot can be given.</summary>
public interface IRaceEventBotInfo
{
    string? Name { get; }

    string? Avatar { get; }

    string? AvatarFrame { get; }
}

public sealed record RaceEventBotInfo(string? Name, string? Avatar = null, string? AvatarFrame = null) : IRaceEventBotInfo;
