using EraserSkins;
using Events.BattlePass.Core;
using Infrastructure;
using Newtonsoft.Json.Linq;
using Services;
using Smudge.Engine;

namespace Smudge.Driver;

// What must hold whatever the player did: prizes that are counted only when owned.
public sealed partial class GameDriver
{
    /// <summary>Each prize that the saved state counts as given but that the player does not own.</summary>
    public IEnumerable<string> UnownedPrizes() => CountedPrizes().Where(prize => !prize.Owned).Select(prize => $"{prize.What} is counted but not owned");

    /// <summary>Each prize that the saved state counts as given, and whether the player owns it.</summary>
    public IEnumerable<(string What, bool Owned)> CountedPrizes()
    {
        var prizes = Runtime.Assets.Load<TicketsConfigs>("config/tickets.yaml").rewardDatas;
        foreach (var (index, entry) in prizes.Take(Service<TicketsService>().NextRewardIndex).Index())
            yield return ($"the ticket prize {index} ({entry.rewardObject.Name})", Owns(entry.rewardObject));

        foreach (var rung in Service<BattlePassService>().BattlePassConfig.battlePassRewards.Where(rung => BattlePassDataHandler.IsRewardTaken(rung.cost)))
            yield return ($"the battle pass prize for {rung.cost} cups ({rung.reward.Name})", Owns(rung.reward));

        foreach (var (file, resource) in ClaimedRacePrizes())
            yield return ($"the prize {resource} of the live race in {file}, which is put away,", OwnsResource(resource));
    }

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
                continue;
            }

            var place = race.SelectToken("CompetitionData.Competitors")?.FirstOrDefault(one => one.Value<bool?>("IsPlayer") == true)?.Value<int?>("Position");
            if (race.Value<string>("Status") != "None" || place is not { } podium || race["Rewards"] is not JArray rewards || podium > rewards.Count)
                continue;

            foreach (var bunch in (rewards[podium - 1].Value<string>() ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
                yield return (Path.GetFileName(file), bunch.Split(':')[0]);
        }
    }

    private bool OwnsResource(string resource)
    {
        var (type, index) = (resource.Split('.')[^2], int.Parse(resource.Split('.')[^1], System.Globalization.CultureInfo.InvariantCulture));
        return type switch
        {
            "avatar" => Service<PlayerSettingsService>().IsAvatarUnlocked(index),
            "eraser-skin" => Service<EraserSkinService>().Skins is var skins && skins[index % skins.Count].IsUnlocked,
            _ => true,
        };
    }
}
