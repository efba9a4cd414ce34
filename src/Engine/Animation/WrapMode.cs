namespace Smudge.Engine;

public enum WrapMode
{
    /// <summary>Ends in its last pose, but gives way again to a clip that it was blended over.</summary>
    Once,

    /// <summary>Keeps its last pose for ever.</summary>
    Hold,
    Loop,
    PingPong,
}
