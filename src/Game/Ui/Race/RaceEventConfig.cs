namespace Events;

public sealed class RaceEventConfig : Asset
{
    /// <summary>The shown level number from which races run.</summary>
    [Authored] public int startEventLevel;

    [Authored] public int eventLenghtMinutes;
    [Authored] public int minutesBeforeNextEvent;

    /// <summary>The first serves the first race and those after a victory; the third, or the last before it, those after a defeat.</summary>
    [Authored] public RaceCycleParam[] cyclesParams = null!;

    [Authored] public string[] botNames = null!;

    /// <summary>How many levels must have started since the launch before a race starts by itself.</summary>
    [Authored] public int lvlOffsetBeforeStart;
}
