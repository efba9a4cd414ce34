/*
 * Gives the UI tests a running stage: the constructor mounts the layout folder, initialises the
 * dispatcher and the UI module, then spawns the two layer entities. Derived tests either spawn
 * YAML straight onto the canvas or go through CreateAsync, which writes a layout file and asks the
 * application's factory for it. The application is built on first use, so tests that only spawn
 * widgets do without it.
 */
using Orvane.LiveOps.Logging.Engine;
using Orvane.LiveOps.UI;

namespace Smudge.Tests.Ui;

/// <summary>A scene with both layers and the UI module, and an application with the game's English texts.</summary>
public abstract class UIStage : IDisposable
{
    protected const string BasePath = "Test";

    private ILiveOpsApplication? _application;

    protected UIStage()
    {
        // FullPath needs a file name, so a dummy one is passed and only its directory is mounted,
        // under the same base path that the layout factory is given below.
        Stage.Runtime.Assets.Mount($"ui/{BasePath}", Path.GetDirectoryName(Stage.Runtime.Assets.FullPath("test/any"))!);
        MainThreadDispatcher.Initialize(Stage.Runtime);
        UIModule.Initialize(Stage.Runtime);
        Main = Spawn("{rect: stretch, UIMainLayer: {}}");
        Popups = Spawn("{rect: stretch, UIPopupsLayer: {}}");
    }

    protected TestStage Stage { get; } = new(typeof(UIModule).Assembly);

    protected Entity Main { get; }

    protected Entity Popups { get; }

    protected ILiveOpsApplication Application => _application ??= LiveOpsApplication.CreateBuilder()
        .Logging(logging => logging.RegisterFactory(LoggerFactory.Tagged(LoggerFactory.Simple(new EngineLogger(LogLevel.Warn)))))
        .Localization(texts => texts.Pelmora(new Texts(Stage.Runtime.Assets.Load<Dictionary<string, string>>("texts/en.yaml"))))
        .LayoutFactory(layouts => layouts.Resources((config, _) => config.BasePath = BasePath))
        .Build();

    public void Dispose()
    {
        // The application goes first, while the stage it was built on still exists; it is null
        // when no test asked for it.
        _application?.Dispose();
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Entity Spawn(string yaml) => Stage.Spawn(yaml, Stage.Canvas);

    /// <summary>Spawns a template and runs its first frame.</summary>
    protected Entity Start(string yaml)
    {
        var entity = Spawn(yaml);
        Stage.Step();
        return entity;
    }

    protected Task<T> CreateAsync<T>(string? template, CancellationToken token = default) where T : class, IUILayout
    {
        // The file name must equal the type name. A null template writes nothing.
        if (template is not null)
            Stage.Write($"{typeof(T).Name}.yaml", template);

        return Application.GetRequiredService<IUILayoutFactory>().CreateLayoutAsync<T>(Application, token);
    }

    protected static Entity Named(Entity root, string name) => root.Subtree(includeInactive: true).First(one => one.Name == name);

    protected sealed class Texts(Dictionary<string, string> texts) : IPelmoraLocalizationBridge
    {
        public bool HasLocalizedString(string key) => texts.ContainsKey(key);

        public string GetLocalizedString(string key) => texts[key];
    }
}
