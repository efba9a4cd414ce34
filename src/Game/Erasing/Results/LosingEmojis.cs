namespace LevelLogic;

/// <summary>The faces that the lose window shows in turn.</summary>
public sealed class LosingEmojis : Asset
{
    [Authored] public List<Sprite> Emojis { get; private set; } = [];
}
