namespace LevelLogic;

public enum RopeSimulationType
{
    /// <summary>The links hang frozen, and the cut takes effect when the finger lifts.</summary>
    AfterFingerUp,

    /// <summary>The links swing from the start, and the cut takes effect at once.</summary>
    Always,
}
