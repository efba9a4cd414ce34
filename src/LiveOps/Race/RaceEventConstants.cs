namespace Orvane.LiveOps.Events.Race;

public static class RaceEventConstants
{
    /// <summary>Also the key of the module's configuration section.</summary>
    public const string ModuleName = "RaceEvent";

    public static readonly EventType EventType = "Race";
}
