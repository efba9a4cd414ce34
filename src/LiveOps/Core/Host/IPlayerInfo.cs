namespace Orvane.LiveOps;

/// <summary>A player or bot. The two pictures are locators for <see cref="IPlayerAvatarService"/> and may be empty.</summary>
public interface IPlayerInfo
{
    Identifier Id { get; }

    string? Name { get; }

    string? Avatar { get; }

    string? AvatarFrame { get; }
}
