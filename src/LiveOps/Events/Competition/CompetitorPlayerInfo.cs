/*
 * Copies a player's four identity values into a settable object that Json.NET can write and read
 * back. With OptIn, a new property stays out of the JSON until it has JsonProperty.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Competition;

/// <summary>A player's identity as it is stored with a run.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CompetitorPlayerInfo() : IPlayerInfo
{
    /// <summary>
    /// The values are taken once, so a later change of the source's name or avatar does not show
    /// here.
    /// </summary>
    public CompetitorPlayerInfo(IPlayerInfo source) : this() =>
        (Id, Name, Avatar, AvatarFrame) = (Guard.ArgumentNotNull(source).Id, source.Name, source.Avatar, source.AvatarFrame);

    [JsonProperty]
    public Identifier Id { get; set; }

    [JsonProperty]
    public string? Name { get; set; }

    [JsonProperty]
    public string? Avatar { get; set; }

    [JsonProperty]
    public string? AvatarFrame { get; set; }
}
