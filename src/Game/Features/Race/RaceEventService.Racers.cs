namespace Events;

// Who races, how they move and where they stand.
public sealed partial class RaceEventService
{
    private const float LeastPowerShare = 0.3f;
    private const float MostPowerShare = 0.6f;

    /// <summary>A bot moves by itself when a draw from 0 to 99 is above this.</summary>
    private const int PassiveThreshold = 50;

    /// <summary>By place. The sort is stable and the player is stored first, so the player wins every tie.</summary>
    public UserRaceData[] SortedResultUsersData => [.. Race.userRaceDatas.Order()];

    private UserRaceData Player => Race.userRaceDatas[0];

    private ReadOnlySpan<UserRaceData> Bots => Race.userRaceDatas.AsSpan(1);

    /// <summary>From 0. Counted rather than sorted, because every tick asks.</summary>
    private int PlayerPlace => CountRacers(static (racer, player) => racer.CompareTo(player) < 0);

    private int FinishedCount => CountRacers(static (racer, _) => racer.HasFinished);

    private int CupsForPlace => Math.Max(0, PosOneRewardCount - PlayerPlace);

    private int CountRacers(Func<UserRaceData, UserRaceData, bool> counts)
    {
        var count = 0;
        foreach (var racer in Race.userRaceDatas)
            count += counts(racer, Player) ? 1 : 0;

        return count;
    }

    private void CreateUsersData(RaceEventData race)
    {
        var index = race.userRaceDatas.Length == 0 ? 0 : race.raceCycleNumber + (PlayerPlace == 0 ? -1 : 1);
        var cycle = raceConfig.cyclesParams[Math.Clamp(index, 0, raceConfig.cyclesParams.Length - 1)];
        var player = new UserRaceData(
            isPlayer: true, eraserSkinService.CurrentSkin.ID, playerSettings.CurrentAvatarIndex, playerSettings.Name, 0, botPower: 0)
        {
            reachedGoalSecondsTime = UserRaceData.Unfinished,
        };
        List<string> freeNames = [.. raceConfig.botNames];
        var bots = cycle.botPowers[..(MaxRaceEventUsersCount - 1)].Select(power => CreateBot(power, freeNames));
        race.userRaceDatas = [player, .. bots];
        (race.goalEventDays, race.minutesForReachPassiveLevel) = (cycle.goalLevelsCount, cycle.minutesForReachPassiveLevel);
    }

    private UserRaceData CreateBot(float power, List<string> freeNames)
    {
        var skin = eraserSkinService.ExistIDArray[random.Next(eraserSkinService.ExistIDArray.Length)];
        var avatar = random.Next(playerSettings.AvatarsCount);
        var name = freeNames[random.Next(freeNames.Count)];
        if (freeNames.Count > 1)
            freeNames.Remove(name);

        return new UserRaceData(false, skin, avatar, name, 0, power)
        {
            reachedGoalSecondsTime = UserRaceData.Unfinished,
            lastAddedBotMinute = raceConfig.eventLenghtMinutes - 1,
        };
    }

    /// <summary>Moves everyone on at the player's win. Only here does a racer finish.</summary>
    private void RecalculateUsersProgress()
    {
        // Read once, so that those who finish together tie. Even with the clock set back, they come after earlier finishers.
        var millisecondsLeft = Race.userRaceDatas.Where(racer => racer.HasFinished)
            .Select(racer => Math.Max(0, racer.reachedGoalSecondsTime - 1))
            .Append((int)DataHandler.EventRemainingTime(Race).TotalMilliseconds)
            .Min();
        foreach (var racer in Race.userRaceDatas)
        {
            var gain = racer.isPlayer ? 1 : (int)MathF.Round(racer.botPower * random.Between(LeastPowerShare, MostPowerShare));
            racer.passedLevels = Math.Clamp(racer.passedLevels + gain, 0, Race.goalEventDays);
            if (!racer.HasFinished && racer.passedLevels == Race.goalEventDays)
                racer.reachedGoalSecondsTime = millisecondsLeft;
        }

        DataHandler.SaveData(Race);
    }

    /// <summary>Gives each bot the chances that are due. Its levels may pass the goal until the player's next win.</summary>
    private void TryPassiveAddBotsLevels()
    {
        if (Race.minutesForReachPassiveLevel == 0)
            return;

        var minutesLeft = (int)DataHandler.EventRemainingTime(Race).TotalMinutes;
        var hasChanged = false;
        foreach (var bot in Bots)
        {
            for (var chances = (bot.lastAddedBotMinute - minutesLeft) / Race.minutesForReachPassiveLevel; chances > 0; chances--)
            {
                bot.passedLevels += random.Next(100) > PassiveThreshold ? 1 : 0;
                (bot.lastAddedBotMinute, hasChanged) = (minutesLeft, true);
            }
        }

        if (hasChanged)
            DataHandler.SaveData(Race);
    }
}
