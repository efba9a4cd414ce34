using System.Diagnostics;
using System.Text.Json;
using LevelLogic;
using Orvane.LiveOps.UI;
using PolygonCut;
using SkiaSharp;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using Vrel_UI;

namespace Smudge.Playtest;

/// <summary>Measures the speed and the memory of the real game without a window, and prints one JSON object.</summary>
/// <remarks>
/// Frames are timed on the wall clock while the game runs on its own. Drawing goes to a CPU surface of the window's size,
/// and every level is played once before the measured round, so that neither the compiler nor first rasterisation counts.
/// </remarks>
internal sealed class Bench
{
    private const float IdleSeconds = 1;
    private const float AfterWinSeconds = 2;
    private const float ScreenSeconds = 1.5f;
    private const int AllocationFrames = 600;

    /// <summary>The buttons over a level that open a screen.</summary>
    private static readonly string[] ScreenButtons = ["Settings", "Skins", "Calendar", "BattlePass", "Race", "LeaderboardButton", "LiveRaceButton"];

    private readonly GameSetup _setup;
    private readonly SKSizeI _window;
    private readonly int _heapLevels;
    private readonly Dictionary<string, object> _figures = [];

    private Bench(GameSetup setup, SKSizeI window, int heapLevels) => (_setup, _window, _heapLevels) = (setup, window, heapLevels);

    /// <param name="heapLevels">How many levels the heap is watched over; it is measured after a fifth of them, and at the end.</param>
    public static void Run(GameSetup setup, SKSizeI window, int heapLevels)
    {
        var bench = new Bench(setup, window, heapLevels);
        bench.MeasureStart();
        bench.MeasureRound();
        bench.MeasureAllocation();
        bench.MeasureHeap();
        bench.Set("workingSetMB", Process.GetCurrentProcess().WorkingSet64 / 1e6);
        Console.WriteLine(JsonSerializer.Serialize(bench._figures, new JsonSerializerOptions { WriteIndented = true }));
    }

    private static double P99(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[Math.Max(0, (int)Math.Ceiling(0.99 * sorted.Count) - 1)];
    }

    /// <summary>A CPU surface in the window's pixel format.</summary>
    private static SKSurface Surface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    private static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    private void Set(string name, object value) =>
        _figures[name] = value is double number ? Math.Round(number, number < 10 ? 3 : 1) : value;

    /// <summary>From the start of this process to the first level that takes a stroke, with frames as fast as they go.</summary>
    /// <remarks>Each frame waits for the background work, and a timed wait takes no time; a window needs the frames at 60 a second.</remarks>
    private void MeasureStart()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        using var game = new GameDriver(_setup);
        var frames = 0;
        game.AfterFrame = () => frames++;
        game.WaitUntil(() => game.IsPlayable, "the first level", seconds: 60);
        Set("startToPlayableMs", (TimeProvider.System.GetUtcNow().UtcDateTime - started).TotalMilliseconds);
        Set("startToPlayableFrames", frames);
    }

    /// <summary>Plays every level twice over in one game, through whatever comes between them, and measures the second time.</summary>
    private void MeasureRound()
    {
        using var game = new GameDriver(_setup with { WaitsForBackground = false });
        using var meter = new Meter(game, _window);
        var levels = game.LevelNames().Count;
        game.WaitForLevel();
        game.ReachLevel();
        for (var round = 0; round < 2; round++)
        {
            meter.Recording = round == 1;
            for (var i = 0; i < levels; i++)
                PlayOne(game, meter);
        }

        foreach (var button in ScreenButtons.Where(game.CanTap))
        {
            game.Tap(button);
            game.Wait(ScreenSeconds);
            game.ReachLevel();
        }

        var play = meter.Frames.Where(frame => frame.Switch < 0).ToList();
        Set("updateP99MsByLevel", Ranked(play, frame => frame.UpdateMs));
        Set("drawP99MsByLevel", Ranked(play.Where(frame => frame.Screen is null), frame => frame.DrawMs));
        Set("drawP99MsByScreen", Ranked(meter.Frames.Where(frame => frame.Screen is not null), frame => frame.DrawMs, byScreen: true));
        var (updateLevel, update) = Heaviest(play, frame => frame.UpdateMs);
        Set("updateP99Ms", update);
        Set("updateLevel", updateLevel);
        Set("cutUpdateP99Ms", P99(play.Where(frame => frame is { Holding: true, Cut: true }).Select(frame => frame.UpdateMs)));
        var (drawLevel, draw) = Heaviest(play.Where(frame => frame.Screen is null), frame => frame.DrawMs);
        Set("drawP99Ms", draw);
        Set("drawLevel", drawLevel);
        var (screen, screenDraw) = Heaviest(meter.Frames.Where(frame => frame.Screen is not null), frame => frame.DrawMs, byScreen: true);
        Set("drawScreenP99Ms", screenDraw);
        Set("drawScreen", screen);
        Set("drawSize", $"{_window.Width}x{_window.Height}");
        Set("frameP99Ms", P99(meter.Frames.Select(frame => frame.UpdateMs + frame.DrawMs)));

        var switches = meter.Frames.Where(frame => frame.Switch >= 0).GroupBy(frame => frame.Switch)
            .Select(frames => frames.Max(frame => frame.UpdateMs + frame.DrawMs)).ToList();
        Set("levelSwitchP99Ms", P99(switches));
        Set("levelSwitchMaxMs", switches.Max());
        Set("levelSwitches", switches.Count);
    }

    /// <summary>The five levels, or screens, whose frames have the highest 99th percentiles, with them.</summary>
    private static Dictionary<string, double> Ranked(IEnumerable<Frame> frames, Func<Frame, double> figure, bool byScreen = false) =>
        frames.GroupBy(frame => byScreen ? frame.Screen! : frame.Level)
            .Select(group => (group.Key, Figure: Math.Round(P99(group.Select(figure)), 2)))
            .OrderByDescending(one => one.Figure)
            .Take(5)
            .ToDictionary(one => one.Key, one => one.Figure);

    /// <summary>The level, or the screen, whose frames have the highest 99th percentile.</summary>
    private static (string Name, double P99) Heaviest(IEnumerable<Frame> frames, Func<Frame, double> figure, bool byScreen = false) =>
        frames.GroupBy(frame => byScreen ? frame.Screen! : frame.Level)
            .Where(group => group.Count() >= 10)
            .Select(group => (group.Key, P99(group.Select(figure))))
            .DefaultIfEmpty(("none", double.NaN))
            .MaxBy(one => one.Item2);

    /// <summary>Idles on the level, wins it, restarts it, wins it again and goes on to the next.</summary>
    private static void PlayOne(GameDriver game, Meter meter)
    {
        meter.Switching = false;
        game.Wait(IdleSeconds);
        if (game.CanTap("RestartButton"))
        {
            meter.Switching = true;
            game.Tap("RestartButton");
            game.TryWaitUntil(() => !game.IsPlayable, 1);
            game.ReachLevel();
            meter.Switching = false;
        }

        game.Solve();
        game.Wait(AfterWinSeconds);
        meter.Switching = true;
        game.ReachLevel();
    }

    /// <summary>Managed allocation on the main thread for each frame, its update and its drawing, on the first drawing level.</summary>
    private void MeasureAllocation()
    {
        using var game = GameDriver.Start(_setup);
        game.ReachLevel();
        using var surface = Surface(_window);
        long update = 0, draw = 0, drawn = 0;
        game.BeforeFrame = () => update -= GC.GetAllocatedBytesForCurrentThread();
        game.AfterFrame = () =>
        {
            update += GC.GetAllocatedBytesForCurrentThread();
            draw -= GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Draw(surface.Canvas, _window.Width, _window.Height);
            draw += GC.GetAllocatedBytesForCurrentThread();
            drawn++;
        };

        // Everything that the level shows has been drawn once, and the warm-up has settled.
        game.Wait(5);
        (update, draw, drawn) = (0, 0, 0);
        game.Step(AllocationFrames);
        Set("idleUpdateBytesPerFrame", (double)update / drawn);
        Set("idleBytesPerFrame", (double)(update + draw) / drawn);

        var path = Enumerable.Range(0, 8).SelectMany(_ => new[] { new Vector2(200, 900), new Vector2(880, 1300) }).ToArray();
        (update, draw, drawn) = (0, 0, 0);
        game.Hold(path);
        var strokeFrames = drawn;
        var (strokeUpdate, strokeDraw) = (update, draw);
        game.Release();
        Set("strokeUpdateBytesPerFrame", (double)strokeUpdate / strokeFrames);
        Set("strokeBytesPerFrame", (double)(strokeUpdate + strokeDraw) / strokeFrames);
        Set("allocationLevel", game.LevelName);
    }

    /// <summary>Wins many levels in one game and compares the heap after a fifth of them with the heap at the end.</summary>
    private void MeasureHeap()
    {
        using var game = GameDriver.Start(_setup);
        game.ReachLevel();
        var early = 0L;
        for (var won = 1; won <= _heapLevels; won++)
        {
            game.Solve();
            game.ReachLevel();
            if (won == _heapLevels / 5)
                early = SettledHeap();
        }

        var late = SettledHeap();
        Set("heapEarlyMB", early / 1e6);
        Set("heapLateMB", late / 1e6);
        Set("heapGrowthPercent", (late - early) * 100.0 / early);
        Set("heapLevels", _heapLevels);
    }

    private static long SettledHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <param name="Level">The folder name of the level on the scene.</param>
    /// <param name="Screen">The window over the level, or null when the level itself is in view.</param>
    /// <param name="Switch">The number of the level switch that the frame belongs to, or -1.</param>
    private readonly record struct Frame(double UpdateMs, double DrawMs, string Level, string? Screen, bool Holding, bool Cut, int Switch);

    /// <summary>Times each frame of a game, and then draws it and times that.</summary>
    private sealed class Meter : IDisposable
    {
        private readonly GameDriver _game;
        private readonly SKSizeI _size;
        private readonly SKSurface _surface;
        private long _started;
        private int _switches;
        private bool _switching;
        private readonly List<string> _shown = [];
        private readonly HashSet<string> _hud = [];

        public Meter(GameDriver game, SKSizeI size)
        {
            (_game, _size) = (game, size);
            _surface = Surface(size);
            game.BeforeFrame = () => _started = Stopwatch.GetTimestamp();
            game.AfterFrame = Record;
        }

        public List<Frame> Frames { get; } = [];

        public bool Recording { get; set; }

        /// <summary>Frames from now on belong to a level switch, until this is false again.</summary>
        public bool Switching
        {
            get => _switching;
            set
            {
                if (_switching && !value)
                    _switches++;

                _switching = value;
            }
        }

        public void Dispose() => _surface.Dispose();

        private void Record()
        {
            var updated = Stopwatch.GetTimestamp();
            _game.Runtime.Draw(_surface.Canvas, _size.Width, _size.Height);
            _surface.Flush();
            var drawn = Stopwatch.GetTimestamp();
            if (!Recording || _game.Controller?.CurrentLevel is not { } level)
                return;

            Frames.Add(new Frame(
                Milliseconds(_started, updated),
                Milliseconds(updated, drawn),
                _game.LevelName,
                ScreenInView(),
                _game.Runtime.Input.IsHeld,
                level.Erasables.Any(erasable => erasable is PhysicalErasableMesh),
                Switching ? _switches : -1));
        }

        /// <summary>The topmost window in view that covers half of the screen, or null when the level is in view.</summary>
        /// <remarks>Windows that are in view while the level takes strokes belong to the HUD, and are passed over.</remarks>
        private string? ScreenInView()
        {
            _shown.Clear();
            _shown.AddRange(Sight.Shown(_game.Runtime).Where(IsWindow).Select(entity => entity.Name));

            if (_game.IsPlayable)
            {
                _hud.UnionWith(_shown);
                return null;
            }

            return _shown.LastOrDefault(name => !_hud.Contains(name));
        }

        private static bool IsWindow(Entity entity) =>
            entity.Rect.OnScreen.Size is var size && size.X * size.Y >= Screen.Width * Screen.Height / 2
            && entity.Components.Any(one => one is BaseUiItem { IsShownNow: true } or UIWindow { IsVisible: true });
    }
}
