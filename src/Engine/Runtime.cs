using System.Reflection;
using SkiaSharp;
using Smudge.Engine.Physics;

namespace Smudge.Engine;

/// <summary>One run of a game. Its owner calls <see cref="Frame"/> 60 times a second and <see cref="Draw"/> at will.</summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Running = new();

    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _hasQuit;

    /// <param name="assemblies">Whose component and asset types templates may name, besides the engine's.</param>
    public Runtime(Host host, params IEnumerable<Assembly> assemblies)
    {
        Host = host;
        Running.Value = this;
        TakeThread();

        Time = new Time(host.Clock);
        Random = new Random(host.Seed);
        Background = new Background(host.WaitsForBackground);
        Audio = new Mixer(host.AudioSink, Background);
        Network = new Network(host, Background);
        Preferences = new Preferences(host.DataFolder);
        Assets = new AssetLibrary(this, new TypeRegistry([typeof(Runtime).Assembly, .. assemblies]));
        Content = new ContentSystem(this);
        Scenes = new Scenes(this);
        Screen = new Screen(this);
    }

    /// <summary>Raised every frame, before the components' per-frame callbacks.</summary>
    public event Action? Updating;

    /// <summary>Raised once, after the scenes are gone and before the preferences are committed.</summary>
    public event Action? Quitting;

    /// <summary>The running game, for code that has to be static. Everything else is handed its runtime.</summary>
    public static Runtime Current => Running.Value ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The running game, if there is one.</summary>
    internal static Runtime? Active => Running.Value;

    public Host Host { get; }

    public string DataFolder => Host.DataFolder;

    public Time Time { get; }

    public Random Random { get; }

    public Background Background { get; }

    public Mixer Audio { get; }

    public Network Network { get; }

    public Preferences Preferences { get; }

    public AssetLibrary Assets { get; }

    public ContentSystem Content { get; }

    public Scenes Scenes { get; }

    public Screen Screen { get; }

    public Input Input { get; } = new();

    public Tweens Tweens { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public Paints Paints { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Routines Routines { get; } = new();

    public void Frame()
    {
        Time.Advance();
        Input.Advance();
        Background.Settle();
        _context.RunPosted();
        Time.ResumeWaiters();
        Lifecycle.RunStarts();
        while (Time.TakePhysicsStep())
            Lifecycle.Run(Callback.PhysicsStep);

        Physics.Show(Time.PhysicsProgress);
        Updating.RaiseLogged();
        Lifecycle.Run(Callback.Frame);
        Routines.Step(Time);
        Tweens.Step(Time.Delta);
        Lifecycle.RunStarts();
        Lifecycle.Run(Callback.LateFrame);
        Lifecycle.RunDestructions();
        Preferences.Tick(Time.UnscaledDelta);
    }

    /// <summary>Draws the screen, letterboxed, on a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height) => Screen.Draw(canvas, new Letterbox(width, height));

    /// <summary>Tells the components that the application went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        Lifecycle.Run(paused ? Callback.Pause : Callback.Resume);
        Preferences.CommitSoon();
    }

    public void Dispose()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        Scenes.Close();
        Quitting.RaiseLogged();
        Background.Dispose();
        Network.Dispose();
        Preferences.Dispose();
        Assets.UnloadAll();
        Paints.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Running.Value = null;
    }

    /// <summary>Makes what is awaited on this thread resume on the frame loop.</summary>
    internal void TakeThread()
    {
        if (!_hasQuit)
            SynchronizationContext.SetSynchronizationContext(_context);
    }
}
