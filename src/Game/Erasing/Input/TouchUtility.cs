namespace LevelLogic;

public static class TouchUtility
{
    /// <summary>The pointer is touch 0. Any other touch, and an idle pointer, read as Began at the origin.</summary>
    public static Touch GetTouch(int index) => (index, Runtime.Current.Input) switch
    {
        (0, { WasPressed: true } input) => new Touch(input.Position, TouchPhase.Began),
        (0, { IsHeld: true } input) => new Touch(input.Position, TouchPhase.Moved),
        (0, { WasReleased: true } input) => new Touch(input.Position, TouchPhase.Ended),
        _ => default,
    };
}
