using Smudge.Engine;
using Smudge.Integration;

namespace Smudge.Driver;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record GameSetup
{
    /// <summary>Without a data folder the game gets a fresh temporary one.</summary>
    public LaunchOptions Options { get; init; } = new() { Language = "en" };

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the first launch, in UTC.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 7, 12, 0, 0);

    /// <summary>The time zone of the local clock.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public string AssetFolder { get; init; } = SmudgeApp.ShippedAssets;

    /// <summary>The folder name of the level to start at, as if all before it had been won.</summary>
    public string? AtLevel { get; init; }

    /// <summary>The JSON text of a remote configuration in place of the shipped one; <c>{}</c> turns every feature off.</summary>
    public string? Config { get; init; }

    /// <summary>Each frame waits for the background work that is running, which makes a run repeatable. A window waits for none.</summary>
    public bool WaitsForBackground { get; init; } = true;

    /// <summary>What answers the game's web requests, in place of the system's network.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Where the stored files are read and written; a test may put one that fails in the real disk's place.</summary>
    public Disk? Disk { get; init; }

    /// <summary>
    /// Folders of the content root held in memory in place of the shipped ones, such as a level made up by a test: by folder,
    /// then by each file's path within it.
    /// </summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, byte[]>> HeldFolders { get; init; } =
        new Dictionary<string, IReadOnlyDictionary<string, byte[]>>();

    /// <summary>Numbers and texts that are in the preferences before the first start.</summary>
    public IReadOnlyDictionary<string, object> Saved { get; init; } = new Dictionary<string, object>();
}
