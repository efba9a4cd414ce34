namespace Events;

public sealed class RaceEventConfig : Asset
{
    /// <summary>The shown level number from which races run.</summary>
    [Authored] public int startEventLevel;

    [Authored] public int eventLenghtMinutes;
    [Authored] public int minutesBeforeNextEvent;

    /// <summary>The first is for the first race and after a victory; the third, or else the last, after a defeat.</summary>
    [Authored] public RaceCycleParam[] cyclesParams = null!;

    [Authored] public string[] botNames = null!;

    /// <summary>How many levels must have started since the launch before a race starts by itself.</summary>
    [Authored] public int lvlOffsetBeforeStart;
}
