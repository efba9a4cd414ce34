namespace Orvane.LiveOps;

/// <summary>The local player's profile.</summary>
public interface IUserProfileService
{
    event EventHandler? ProfileChanged;

    IPlayerInfo PlayerInfo { get; }
}
