namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>The player's name or look has changed.</summary>
public interface IUserProfileEventUpdate : IEventUpdate
{
    IPlayerInfo PlayerInfo { get; }
}

public sealed class UserProfileEventUpdate(IPlayerInfo playerInfo) : IUserProfileEventUpdate
{
    public IPlayerInfo PlayerInfo { get; } = Guard.ArgumentNotNull(playerInfo);
}
