namespace UI_Vrelix;

/// <summary>Leads to the profile page. The <see cref="AvatarImage"/> on it shows the player's avatar.</summary>
public sealed class ProfileSettingsButton : BaseButton;
