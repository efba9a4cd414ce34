using Newtonsoft.Json;

namespace Events;

/// <summary>One racer, as stored. Racers sort into the order of their places.</summary>
public sealed class UserRaceData(bool isPlayer, string eraserID, int avatarID, string nickname, int passedLevels, float botPower)
    : IComparable
{
    public const int Unfinished = -1;

    public bool isPlayer = isPlayer;
    public string eraserID = eraserID;
    public int avatarID = avatarID;
    public string nickname = nickname;
    public int passedLevels = passedLevels;

    /// <summary>The milliseconds, not seconds, that were left when the racer finished; or <see cref="Unfinished"/>.</summary>
    public int reachedGoalSecondsTime;

    /// <summary>The whole minutes that the race had left at the bot's last chance to move by itself.</summary>
    public int lastAddedBotMinute;

    public float botPower = botPower;

    [JsonIgnore] public bool HasFinished => reachedGoalSecondsTime != Unfinished;

    public int CompareTo(object? obj) => obj is not UserRaceData other ? -1 : (HasFinished, other.HasFinished) switch
    {
        (false, false) => other.passedLevels - passedLevels,
        (false, true) => 1,
        (true, false) => -1,
        (true, true) => MinutesComparer.Instance.Compare(this, other),
    };
}
