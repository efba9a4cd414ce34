/*
 * Holds the remote values as plain fields whose names double as keys, so renaming one here breaks
 * its link to the configuration.
 */
namespace Smudge.Publisher;

/// <summary>The remote game configuration. Each field is named as its key.</summary>
public sealed class PelmoraGameConfig
{
    public string? gameplay_sequence;
    public float gameplay_botsPower;
    public int gameplay_leaderboardShowLevel;
    public int gameplay_leaderboardEnabled;
    public int gameplay_contentLoadingLevel;
    public int eraser_skins_gallery_enabled;
    public int calendar_enabled;
    public int gameplay_sprintEventEnabled;
    public int tickets_enabled;
    public string? cdn_endpoint_url;
    public int luventaEnabled;
    /// <summary>
    /// Stays at 2 unless a value is assigned, where the other numbers start at 0.
    /// </summary>
    public int luventaIdleTimeSecond = 2;
    public string? liveops;
    public string? liveops_events_race;
}
