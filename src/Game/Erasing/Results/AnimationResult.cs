namespace LevelLogic;

/// <summary>Each is also the name of the animator trigger that it sets.</summary>
public enum AnimationResult
{
    OnLevelWon,
    OnLevelFailed,
}
