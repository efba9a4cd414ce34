namespace Infrastructure;

public sealed class ErasingGameModeService
{
    public event Action<ErasingGameMode>? OnGameModeChanged;

    public ErasingGameMode CurrentGameMode { get; private set; }

    /// <summary>Ends the current level and starts one in the given mode, also when that is the current mode.</summary>
    public void ChangeGameMode(ErasingGameMode gameMode)
    {
        CurrentGameMode = gameMode;
        OnGameModeChanged?.Invoke(gameMode);
    }
}
