namespace Events;

/// <summary>Puts the racer who finished with more time to spare first.</summary>
public sealed class MinutesComparer : IComparer<UserRaceData>
{
    public static readonly MinutesComparer Instance = new();

    public int Compare(UserRaceData? x, UserRaceData? y) => y!.reachedGoalSecondsTime - x!.reachedGoalSecondsTime;
}
