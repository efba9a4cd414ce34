namespace Services;

public sealed class AvatarsConfig : Asset
{
    /// <summary>Saves and rewards store positions in this list, so new avatars go at its end.</summary>
    [Authored] public AvatarConfig[] avatarConfigs = null!;
}
