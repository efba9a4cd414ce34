namespace Smudge.Engine;

/// <summary>What a routine yields: how long it rests before its next step.</summary>
public readonly struct Wait
{
    private Wait(float duration, IEnumerator<Wait>? inner) => (Duration, Inner) = (duration, inner);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal IEnumerator<Wait>? Inner { get; }

    /// <summary>Game seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>
    /// A routine that rests for some seconds of game time and then acts. Like any routine it ends when its entity is
    /// deactivated, so it suits an action that must not come once its part of the scene is switched off, as a level's parts
    /// are when the level goes. An action that must come while its component exists, active or not, is
    /// <see cref="Component.After"/>'s.
    /// </summary>
    public static IEnumerator<Wait> SecondsThen(float seconds, Action action)
    {
        yield return Seconds(seconds);
        action();
    }

    /// <summary>Runs another routine inside this one, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(0, routine);
}
