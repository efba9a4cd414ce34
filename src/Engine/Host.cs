namespace Smudge.Engine;

/// <summary>The outside world of a <see cref="Runtime"/>: all that differs between a window and a headless run.</summary>
public sealed record Host
{
    public required string AssetFolder { get; init; }

    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>Carries HTTP requests; the system's handler when null.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Shows a web page to the player.</summary>
    public Action<Uri>? OpenBrowser { get; init; }

    /// <summary>Shows a page shipped with the game to the player: the full path of a file under <see cref="AssetFolder"/>.</summary>
    public Action<string>? OpenShippedPage { get; init; }

    /// <summary>Null where nothing can be heard.</summary>
    public IAudioSink? AudioSink { get; init; }

    /// <summary>Null on a device that cannot vibrate.</summary>
    public IHaptics? Haptics { get; init; }

    /// <summary>Where the stored files are read and written.</summary>
    public Disk Disk { get; init; } = new();

    /// <summary>Makes each frame wait for background work, so that a run on a fast clock is repeatable.</summary>
    public bool WaitsForBackground { get; init; }
}
