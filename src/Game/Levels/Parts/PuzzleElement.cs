namespace Vrelix;

/// <summary>Does one thing when it is notified. Levels wire their logic from lists of these.</summary>
public abstract class PuzzleElement : Component
{
    public abstract void Notify();
}
