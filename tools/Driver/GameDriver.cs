using System.Globalization;
using Assets;
using Infrastructure;
using Microsoft.Extensions.Time.Testing;
using Smudge.Engine;
using Smudge.Integration;

namespace Smudge.Driver;

/// <summary>Plays the real game without a window, on a fast clock, through the real pointer path.</summary>
public sealed partial class GameDriver : Stage
{
    private readonly GameSetup _setup;
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("smudge-");
    private readonly FakeTimeProvider _clock;
    private readonly DataFolderLock _folderLock;

    /// <summary>Launches the game and leaves it before its first frame.</summary>
    public GameDriver(GameSetup setup)
    {
        _setup = setup;
        _clock = new FakeTimeProvider(new DateTimeOffset(setup.Now.Ticks, TimeSpan.Zero));
        _clock.SetLocalTimeZone(setup.Zone);
        DataFolder = setup.Options.DataFolder ?? _scratch.CreateSubdirectory("data").FullName;
        _folderLock = new DataFolderLock(DataFolder);
        Launch(beforeFirstFrame: Prepare);
    }

    public string DataFolder { get; }

    /// <summary>The pages that the game asked a browser to show.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>The shipped pages that the game asked the system to show, by their full paths.</summary>
    public List<string> OpenedFiles { get; } = [];

    public Preferences Preferences => Runtime.Preferences;

    /// <summary>Called just before each frame of the game, after the clock has moved.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Called just after each frame of the game.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Launches the game and waits until its first level is on the screen.</summary>
    public static GameDriver Start(string? atLevel = null, string? config = null) =>
        Start(new GameSetup { AtLevel = atLevel, Config = config });

    /// <inheritdoc cref="Start(string, string)"/>
    public static GameDriver Start(GameSetup setup)
    {
        var game = new GameDriver(setup);
        game.WaitForLevel();
        return game;
    }

    /// <summary>The folder names of all levels, in the order of the level list.</summary>
    public List<string> LevelNames() =>
    [
        .. Runtime.Assets.Load<LevelSequence>("config/levels.yaml").GeneralSequence
            .Select(level => level.ReferenceEntity.AssetGUID.Split('/')[^2]),
    ];

    public T Service<T>()
        where T : class => Runtime.Scenes.Container.Resolve<T>();

    /// <summary>The first component of a type anywhere in the game, active or not.</summary>
    public T Find<T>()
        where T : class => Runtime.Scenes.FindAll<T>(includeInactive: true).FirstOrDefault()
            ?? throw new InvalidOperationException($"The game has no {typeof(T).Name}.");

    /// <summary>The wall clock.</summary>
    public DateTimeOffset Now => _clock.GetUtcNow();

    /// <summary>Moves the wall clock, forwards or back.</summary>
    public void Skip(TimeSpan span) => _clock.AdjustTime(new DateTimeOffset(_clock.GetUtcNow().UtcDateTime.Plus(span)));

    /// <summary>Moves the wall clock to a moment in UTC.</summary>
    public void SetClock(DateTime utc) => _clock.AdjustTime(new DateTimeOffset(utc.Ticks, TimeSpan.Zero));

    /// <summary>Moves the local clock to another time zone, as a trip does.</summary>
    public void SetZone(TimeZoneInfo zone) => _clock.SetLocalTimeZone(zone);

    /// <summary>Quits, starts again on the same data folder and waits for the level.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Runtime.Dispose();
        whileClosed?.Invoke();
        Launch();
        WaitForLevel();
    }

    /// <summary>Begins to load an empty scene in place of the game's, whose services then go as at the end of any scene.</summary>
    public void LeaveTheScene()
    {
        Runtime.Assets.Mount("scenes", new Dictionary<string, byte[]> { ["Empty.yaml"] = "{}"u8.ToArray() });
        Runtime.Scenes.LoadAsync("Empty").Forget();
    }

    protected override void RunFrame()
    {
        // At the last moment of the calendar the clock stands still, as a real one could go no further.
        var frame = TimeSpan.FromSeconds(Time.UnscaledDelta);
        if (DateTimeOffset.MaxValue - _clock.GetUtcNow() > frame)
            _clock.Advance(frame);

        BeforeFrame?.Invoke();
        base.RunFrame();
        AfterFrame?.Invoke();
    }

    protected override void CleanUp()
    {
        _folderLock.Dispose();
        _scratch.Delete(recursive: true);
    }

    private void Launch(Action? beforeFirstFrame = null)
    {
        var options = _setup.Options;
        if (_setup.Config is { } config)
        {
            options = options with { ConfigFile = Path.Combine(_scratch.FullName, "config.json") };
            File.WriteAllText(options.ConfigFile, config);
        }

        var host = new Host
        {
            AssetFolder = _setup.AssetFolder,
            DataFolder = DataFolder,
            Clock = _clock,
            Seed = _setup.Seed,
            OpenBrowser = OpenedPages.Add,
            OpenShippedPage = OpenedFiles.Add,
            WaitsForBackground = _setup.WaitsForBackground,
            HttpHandler = _setup.Network,
            Disk = _setup.Disk ?? new Disk(),
        };
        _game = null;
        Runtime = SmudgeApp.Start(host, options);
        foreach (var (folder, files) in _setup.HeldFolders)
            Runtime.Assets.Mount(folder, files);

        beforeFirstFrame?.Invoke();
    }

    private void Prepare()
    {
        if (_setup.AtLevel is { } name)
        {
            var index = LevelNames().IndexOf(name);
            Preferences.SetInt(ProgressService.LevelIndexKey, index >= 0 ? index : throw new ArgumentException($"No level is named {name}."));
            Preferences.SetInt(ProgressService.LevelShowNumKey, index + 1);
        }

        foreach (var (key, value) in _setup.Saved)
        {
            if (value is int number)
                Preferences.SetInt(key, number);
            else if (value is string text)
                Preferences.SetString(key, text);
            else
                Preferences.SetFloat(key, Convert.ToSingle(value, CultureInfo.InvariantCulture));
        }
    }
}
