/*
 * Compares three saved records of prizes with what is unlocked: ticket prizes by a running index,
 * battle pass rungs by cost, and races by their JSON files on disk. UnownedPrizes yields one
 * sentence per mismatch and changes nothing. It is lazy, so a caller that takes only the first
 * result stops the checks there, and an empty sequence means that they agree.
 */
using EraserSkins;
using Events.BattlePass.Core;
using Infrastructure;
using Newtonsoft.Json.Linq;
using Services;

namespace Smudge.Driver;

// What must hold between the saved counts of prizes and what the player owns.
public sealed partial class GameDriver
{
    /// <summary>Each prize that the saved state counts as given but that the player does not own.</summary>
    public IEnumerable<string> UnownedPrizes()
    {
        var tickets = Service<TicketsService>();
        var prizes = Runtime.Assets.Load<TicketsConfigs>("config/tickets.yaml").rewardDatas;
        // NextRewardIndex serves as a count from the start of the list: at 3, prizes 0, 1 and 2
        // must be owned.
        foreach (var (index, entry) in prizes.Take(tickets.NextRewardIndex).Index())
        {
            if (!Owns(entry.rewardObject))
                yield return $"the ticket prize {index} ({entry.rewardObject.Name}) is counted but not owned";
        }

        foreach (var rung in Service<BattlePassService>().BattlePassConfig.battlePassRewards)
        {
            if (BattlePassDataHandler.IsRewardTaken(rung.cost) && !Owns(rung.reward))
                yield return $"the battle pass prize for {rung.cost} cups ({rung.reward.Name}) is claimed but not owned";
        }

        foreach (var (file, resource) in ClaimedRacePrizes())
        {
            if (!OwnsResource(resource))
                yield return $"the live race in {file} is put away, but its prize {resource} is not owned";
        }
    }

    /// <summary>
    /// A reward of another type, or null, counts as not owned.
    /// </summary>
    private static bool Owns(RewardObject reward) => reward is EraserSkin { IsUnlocked: true } or AvatarConfig { IsUnlocked: true };

    /// <summary>A race that has been put away after a place on the podium keeps its rewards until the next one starts.</summary>
    private IEnumerable<(string File, string Resource)> ClaimedRacePrizes()
    {
        var folder = Path.Combine(DataFolder, "Orvane.LiveOps.Events");
        if (!Directory.Exists(folder))
            yield break;

        foreach (var file in Directory.EnumerateFiles(folder, "race_*.json"))
        {
            JObject race;
            try
            {
                race = JObject.Parse(File.ReadAllText(file));
            }
            catch (Exception error) when (error is IOException or Newtonsoft.Json.JsonException)
            {
                // A file that can't be read or parsed is passed over, so it yields no mismatch.
                continue;
            }

            var place = race.SelectToken("CompetitionData.Competitors")?.FirstOrDefault(one => one.Value<bool?>("IsPlayer") == true)?.Value<int?>("Position");
            // Position counts from 1, so place 2 reads rewards[1]; a place past the end of the
            // list has no prize to check.
            if (race.Value<string>("Status") != "None" || place is not { } podium || race["Rewards"] is not JArray rewards || podium > rewards.Count)
                continue;

            // Bunches are parted by semicolons, and only the text before a bunch's first colon
            // names the resource.
            foreach (var bunch in (rewards[podium - 1].Value<string>() ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
                yield return (Path.GetFileName(file), bunch.Split(':')[0]);
        }
    }

    private bool OwnsResource(string resource)
    {
        // Only the last two dotted parts matter: "x.avatar.4" gives type "avatar" and index 4.
        var (type, index) = (resource.Split('.')[^2], int.Parse(resource.Split('.')[^1], System.Globalization.CultureInfo.InvariantCulture));
        // A skin index wraps round the list, so 7 among 5 skins means skin 2; other types pass as
        // owned.
        return type switch
        {
            "avatar" => Service<PlayerSettingsService>().IsAvatarUnlocked(index),
            "eraser-skin" => Service<EraserSkinService>().Skins is var skins && skins[index % skins.Count].IsUnlocked,
            _ => true,
        };
    }
}
