namespace Vrelix;

public static class PuzzleWiring
{
    /// <summary>Notifies, in order, the elements that still exist.</summary>
    public static void NotifyAll(this List<PuzzleElement> elements)
    {
        foreach (var element in elements)
        {
            if (element.IsAlive())
                element.Notify();
        }
    }

    /// <summary>Acts after some seconds of game time, unless the owner's entity is switched off first.</summary>
    public static void After(this Component owner, float seconds, Action action)
    {
        owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Acts at once when there is no time to wait, and otherwise as <see cref="After"/> does.</summary>
    public static void AtOnceOrAfter(this Component owner, float seconds, Action action)
    {
        if (seconds > 0)
            owner.After(seconds, action);
        else
            action();
    }
}
