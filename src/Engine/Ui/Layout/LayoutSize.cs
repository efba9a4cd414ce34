namespace Smudge.Engine.Ui;

/// <summary>What an entity asks for along one axis. A negative value is no opinion.</summary>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct LayoutSize(float Min = -1, float Preferred = -1, float Flexible = -1);
