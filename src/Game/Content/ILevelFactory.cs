namespace Assets;

/// <summary>Turns a position in the level order, or a definite reference, into a level's template.</summary>
public interface ILevelFactory
{
    /// <summary>The content key last asked for by <see cref="GetLevel"/>, set before any waiting.</summary>
    string? LastInstantiatedAssetGUID { get; }

    Task<Entity> GetLevel(int index, ContentReference? definiteAssetRef);

    /// <summary>Asks the level order at once and loads in the background. A failure is logged.</summary>
    void PreloadLevel(int index, bool needShuffle, ContentReference? definiteAssetRef);

    void CleanAll();

    void Clean(string? key);
}
