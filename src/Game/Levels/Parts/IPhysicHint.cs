namespace Infrastructure;

/// <summary>A part of a physics level that shows the player what to erase.</summary>
public interface IPhysicHint
{
    event Action? WonWithHint;

    bool IsWonWithHint { get; }
}
