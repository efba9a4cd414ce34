namespace Infrastructure;

public interface IGame
{
    void InitGame();

    void StartGame();

    /// <summary>Once a frame.</summary>
    void UpdateAction();
}
