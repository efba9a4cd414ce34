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

    /// <summary>Acts at once when there is no time to wait, and otherwise in a routine, which ends if the owner's entity is switched off first.</summary>
    public static void AtOnceOrAfter(this Component owner, float seconds, Action action)
    {
        if (seconds > 0)
            owner.StartRoutine(Wait.SecondsThen(seconds, action));
        else
            action();
    }
}
