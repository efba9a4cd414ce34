/*
 * Gives the SDK's raw configuration fields usable types. The numeric switches count as on for any
 * value but 0. Most getters read the configuration at each call, so they follow a change in it.
 */
namespace Services;

/// <summary>Typed getters over the remote game configuration.</summary>
public sealed class RemoteConfigsService
{
    public string? LevelSequenceStringIDs => Pelmora.gameConfig.gameplay_sequence;

    public int LeadBoardShowLevel => Pelmora.gameConfig.gameplay_leaderboardShowLevel;

    public bool LeadBoardAndStarsEnabled => Pelmora.gameConfig.gameplay_leaderboardEnabled != 0;

    public bool SprintEventEnabled => Pelmora.gameConfig.gameplay_sprintEventEnabled != 0;

    public string? ContentPathURL => Pelmora.gameConfig.cdn_endpoint_url;

    public int ContentLoadingLevel => Pelmora.gameConfig.gameplay_contentLoadingLevel;

    public bool EraserSkinsGalleryEnabled => Pelmora.gameConfig.eraser_skins_gallery_enabled != 0;

    public bool CalendarEnabled => Pelmora.gameConfig.calendar_enabled != 0;

    public bool TicketsEnabled => Pelmora.gameConfig.tickets_enabled != 0;

    /// <summary>A setting of the installation, not a remote one.</summary>
    public bool CollectableEventsEnabled => PelmoraApp.Settings.CollectableEventsEnabled;

    /// <summary>
    /// Read once, when the service is created. Zero and negative values become 1, so a factor of
    /// 0.5 is kept but -2 is not.
    /// </summary>
    public float BotsPower { get; } = Pelmora.gameConfig.gameplay_botsPower is > 0 and var power ? power : 1;
}
