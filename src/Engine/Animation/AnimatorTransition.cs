namespace Smudge.Engine;

public sealed class AnimatorTransition
{
    /// <summary>The state it leaves; any state when empty.</summary>
    [Authored] public string? From { get; private set; }

    [Authored] public string To { get; private set; } = null!;

    /// <summary>The parameter it waits for. Without one it waits for the state's clip to play through.</summary>
    [Authored] public string? When { get; private set; }

    /// <summary>False to wait for the parameter to be off, or 0.</summary>
    [Authored] public bool Is { get; private set; } = true;

    /// <summary>Seconds of cross-fade.</summary>
    [Authored] public float Fade { get; private set; }
}
