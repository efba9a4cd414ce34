namespace Infrastructure;

public interface ILevelSequence
{
    /// <param name="needShuffle">Turns the lap first, and then gives the level that the new lap begins with.</param>
    ContentReference GetLevelByIndex(int levelIndex, bool needShuffle);
}
