namespace Assets;

public sealed class LevelRefObject
{
    /// <summary>The level's ID. Saves and remote level orders hold it, so it never changes.</summary>
    [Authored] public int idIndex;

    [Authored] public ContentReference ReferenceEntity = null!;
}
