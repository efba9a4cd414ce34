namespace Smudge.Integration;

/// <summary>How the player asked for the game to be started.</summary>
public sealed record LaunchOptions
{
    /// <summary>Null for the launcher's default.</summary>
    public string? DataFolder { get; init; }

    public string? ConfigFile { get; init; }

    public string? Language { get; init; }

    public bool IsDebug { get; init; }
}
