/*
 * Runs the LiveOps application against an SdkStandIn and a TestStage, covering module start,
 * flows, service lookup, lifetime, configuration, analytics and logging. Creating a module enrols
 * it, and a later Build initializes those already enrolled. The probe modules note their steps in
 * the shared _calls list, so tests compare its order to see who was visited and when. Failures the
 * application swallows end up in the stage, where TakeErrors collects them.
 */
using Newtonsoft.Json;
using Orvane.LiveOps.Configuration;
using Orvane.LiveOps.Configuration.Json;
using Orvane.LiveOps.Logging.Engine;

namespace Smudge.Tests;

public sealed class ApplicationTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly SdkStandIn _sdk = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ModulesStartByPriorityAndOneFailureStopsNobody()
    {
        // Enrolment runs in the reverse of the expected start order, so only the priorities can
        // explain the result: 1 for Second, none given for First, int.MinValue for Hidden.
        Enrol<Hidden>();
        var broken = Enrol<First>(fails: true);
        var sound = Enrol<Second>();

        using var app = _sdk.CreateBuilder().Build();

        Assert.Equal(["Second init", "First init", "Hidden init", "Second ready", "First ready", "Hidden ready"], _calls);
        // First throws at "init" and again at "ready", each time after noting the step, but only
        // the initialization failure arrives as an error.
        Assert.StartsWith("[LiveOps] InitializeModule(First): First init", Assert.Single(_stage.TakeErrors()).Message);
        // Modules are listed in enrolment order, not start order, and the one marked
        // InternalModule is left out.
        Assert.Equal([broken, sound], app.GetModules());
        Assert.Equal([sound], app.FindModules<Second>());
        Assert.Same(app, sound.GetService<ILiveOpsApplication>());
        // A module whose initialization failed has no context to ask, so the lookup raises instead
        // of returning null.
        Assert.Throws<LiveOpsException>(broken.GetService<ILiveOpsApplication>);
        // A second instance of a module type is refused while the first is still enrolled.
        Assert.Throws<ArgumentException>(() => new Second());
    }

    [Fact]
    public void FlowsVisitRegularModulesInOrderAndTheLoseFlowStopsAtAnAnswer()
    {
        var first = Enrol<First>();
        Enrol<Hidden>();
        Enrol<Second>();
        using var app = _sdk.CreateBuilder().Build();
        _calls.Clear();

        // First notes "loaded" before it throws, and Second must still get its turn afterwards.
        first.Fails = true;
        _stage.Finish(app.ShowApplicationLoadedFlowAsync(default));
        Assert.StartsWith("[Application] First loaded", Assert.Single(_stage.TakeErrors()).Message);
        first.Fails = false;
        _stage.Finish(app.ShowMainScreenFlowAsync(default));
        _stage.Finish(app.ShowLevelCompletedFlowAsync(default));
        // First answers Retry, which ends the flow, so "Second lost" must not appear in the calls.
        Assert.Equal(LevelLoseDialogResult.Retry, _stage.Finish(app.ShowLevelLoseFlowAsync(default)));

        Assert.Equal("First loaded,Second loaded,First main,Second main,First won,Second won,First lost".Split(','), _calls);

        // A cancelled flow is passed on, and is no error.
        _calls.Clear();
        first.Cancels = true;
        var cancelled = app.ShowMainScreenFlowAsync(default);
        _stage.WaitUntil(() => cancelled.IsCompleted, "the cancelled flow");
        Assert.True(cancelled.IsCanceled);
        Assert.Empty(_stage.TakeErrors());
        Assert.Equal(["First main"], _calls);
    }

    [Fact]
    public void TheNearestLayerAnswersAndTheGameReplacesDefaults()
    {
        // Defaults answers only when nothing nearer does. The plain application is disposed by its
        // using block before the next Build, because two cannot live at once.
        new Defaults().DisposeOnQuit(_stage.Runtime);
        var first = Enrol<First>();
        var second = Enrol<Second>();
        using (var plain = _sdk.CreateBuilder().Build())
            Assert.Equal("default", plain.GetService<string>());

        var builder = _sdk.CreateBuilder().RegisterService("game");
        builder.AddServicesRegistration(new NodeFor(nameof(Second)).RegisterService("node"));
        using var app = builder.Build();

        IExecuteContext[] contexts = [app, first, second];
        // The application finds the builder's "game", and First finds the name it registered for
        // itself. Second registered its name too, but the node that applies to its context wins.
        Assert.Equal(["game", "First", "node"], contexts.Select(context => context.GetService<string>()));

        // A registration that enrols once the application runs adds its defaults at once.
        new LateDefaults().DisposeOnQuit(_stage.Runtime);
        Assert.Equal(new Version(2, 0), second.GetService<Version>());
    }

    [Fact]
    public void OneApplicationLivesAtATimeAndAFailedBuildLeavesNothingBehind()
    {
        var owned = new CancelDisposable();
        var failing = _sdk.CreateBuilder().RegisterService(owned);
        // FailingNode throws while the application's context is being built, after the owned
        // service has been handed over, so Build has to dispose that service itself.
        failing.AddServicesRegistration(new FailingNode());
        Assert.Throws<IOException>(failing.Build);
        Assert.True(owned.IsDisposed);
        Assert.IsType<IOException>(Assert.Single(_stage.TakeErrors()).Exception);

        // This Build succeeds only if the failed one gave up its claim to be the running
        // application; the next one is refused because this one lives.
        var app = _sdk.CreateBuilder().Build();
        Assert.Throws<InitializationException>(_sdk.CreateBuilder().Build);
        // A module created while the application runs is initialized at once, so its own service
        // can be found right away.
        using var late = new First();
        Assert.Equal("First", late.GetService<string>());

        app.Dispose();
        // After disposal a flow returns a faulted task rather than throwing, hence the look inside
        // the AggregateException.
        Assert.IsType<ObjectDisposedException>(app.ShowMainScreenFlowAsync(default).Exception?.InnerException);
        using var again = _sdk.CreateBuilder().Build();
        // The late module outlives the first application and is taken over by the next one.
        Assert.Same(again, late.GetService<ILiveOpsApplication>());
    }

    [Fact]
    public void SectionsFollowTheRemoteConfigurationOnceItIsAnnounced()
    {
        using var app = _sdk.CreateBuilder().Build();
        var configuration = app.GetRequiredService<IConfigurationManager>();
        Section? Read() => configuration.GetValue<Section>("Any");

        // Reading before the SDK is initialized is an InvalidOperationException, while an
        // initialized SDK without the section gives a KeyNotFoundException carrying the key.
        _sdk.IsInitialized = false;
        Assert.Throws<InvalidOperationException>(Read);
        _sdk.IsInitialized = true;
        Assert.Equal("Any", Assert.Throws<KeyNotFoundException>(Read).Message);

        // Setting the JSON is not enough: the read still fails until the change is announced.
        _sdk.GameConfig = "{'Id': '2027-03-07T00:00:00', 'Length': '1d 2h'}";
        Assert.Throws<KeyNotFoundException>(Read);
        _sdk.Announce();
        // The id looks like a date but must come through as unchanged text, and "1d 2h" is 24 + 2
        // = 26 hours.
        Assert.Equal(new Section("2027-03-07T00:00:00", TimeSpan.FromHours(26)), Read());
    }

    [Fact]
    public void PathsReachIntoASectionAndOnlyAMissingOneRaises()
    {
        var serializer = JsonSerializer.Create(JsonSettings.Configs);
        var section = JsonConfigurationManager.Load(new StringReader("{'race': {'ends': null, 'bots': [3]}}"), serializer);

        // A key that is present with a null value returns null; only an absent key raises. A
        // document whose root is not an object, such as 5, is refused on loading.
        Assert.Null(section.GetValue<string>("race.ends"));
        Assert.Equal(3, section.GetValue<int>("race.bots[0]"));
        Assert.Throws<KeyNotFoundException>(() => section.GetValue<int>("race.length"));
        Assert.Throws<InvalidCastException>(() => JsonConfigurationManager.Load(new StringReader("5"), serializer));
    }

    [Fact]
    public void AnalyticsReachTheBridgeAsJsonAndAFailureIsOnlyLogged()
    {
        using var app = _sdk.CreateBuilder().Build();
        var builder = new AnalyticsEventBuilder("hello", app.GetRequiredService<IAnalyticsService>());
        // Build takes a snapshot, so the properties added to the builder later must not show up in
        // this event.
        var early = builder.Build();

        builder.Track();
        // Setting "n" twice keeps its first position with the last value, and a false condition
        // skips its property.
        builder.WithProperty("n", 1).WithProperty("id", new Identifier("A")).WithProperty("n", 2)
            .When(() => false, ev => ev.WithProperty("never", true)).Track();
        // A Stream cannot be written as JSON, so this event is logged as an error and never
        // reaches the bridge, yet the caller sees no exception.
        builder.WithProperty("unwritable", Stream.Null).Track();

        Assert.Equal(["hello", "hello {'n':2,'id':'A'}"], _sdk.Tracked);
        Assert.Empty(early.Properties);
        Assert.StartsWith("[Analytics] ", Assert.Single(_stage.TakeErrors()).Message);
    }

    [Fact]
    public void TheEngineLoggerFiltersFormatsAndSurvivesStrayBraces()
    {
        List<LogEntry> entries = [];
        var logger = new EngineLogger(entries.Add, LogLevel.Info).Prefix("> ");
        var error = new IOException("full");

        logger.Log(LogLevel.Debug, "hidden");
        logger.Info("{0} levels", 1.5);
        // Without arguments the text is not treated as a format. In the next call "{stray}" makes
        // the format invalid, so the text is kept and the argument is appended in brackets.
        logger.Info("{as it is}");
        logger.Info("{stray} {0}", 7);
        logger.Warn(error);
        // Fatal passes on only the exception's message, without the prefix or the given text,
        // whereas Warn writes prefix, message and the full exception.
        logger.Fatal(error, "dropped");

        Assert.Equal(
            ["> 1.5 levels", "> {as it is}", "> {stray} {0} [7]", $"> full\n{error}", "full"],
            entries.Select(entry => entry.Message));
        Assert.Equal([LogSeverity.Warning, LogSeverity.Error], entries[^2..].Select(entry => entry.Severity));
    }

    [Fact]
    public void AContextLoggerWaitsForItsContextAndPicksUpANewFactoryWhenTold()
    {
        List<LogEntry> entries = [];
        using var context = new ExecuteContext();
        var logger = ContextLogger.Create<ApplicationTests>();

        // Lines logged before Setup, before a factory is registered, before Update and after
        // Dispose are dropped without raising. Registering the factory is not enough; Update makes
        // the logger look it up again.
        logger.Info("before");
        logger.Setup(context);
        logger.Info("no factory yet");
        context.RegisterService(LoggerFactory.Tagged(LoggerFactory.Simple(new EngineLogger(entries.Add, LogLevel.Debug))));
        logger.Info("still the old target");
        logger.Update();
        logger.Info("tagged");
        logger.Dispose();
        logger.Info("after");

        Assert.Equal(["[ApplicationTests] tagged"], entries.Select(entry => entry.Message));
    }

    /// <summary>
    /// Tying the module to the runtime ends its enrolment with the stage, so the next test can
    /// create the same type again.
    /// </summary>
    private T Enrol<T>(bool fails = false) where T : Probe<T>, new() =>
        new T { Calls = _calls, Fails = fails }.DisposeOnQuit(_stage.Runtime);

    private sealed record Section(Identifier Id, TimeSpan Length);

    private abstract class Probe<T> : LiveOpsModuleBase<T>, ILiveOpsLifetime, ILiveOpsApplicationHandle where T : Probe<T>, new()
    {
        /// <summary>
        /// The default list serves a module made with plain new, which is given no shared list.
        /// </summary>
        public List<string> Calls { get; init; } = [];

        public bool Fails { get; set; }

        public bool Cancels { get; set; }

        public override string ModuleName => typeof(T).Name;

        public void OnInitializationCompleted(ILiveOpsContext context) => Note("ready");

        public Task ShowApplicationLoadedFlowAsync(CancellationToken cancellationToken) => Flow("loaded");

        public Task ShowMainScreenFlowAsync(CancellationToken cancellationToken) => Flow("main");

        public Task ShowLevelCompletedFlowAsync(CancellationToken cancellationToken) => Flow("won");

        public Task<LevelLoseDialogResult> ShowLevelLoseFlowAsync(CancellationToken cancellationToken) => Flow("lost");

        protected override IModuleContext InitializeModule(IContextRegistry registry, IModuleContext context)
        {
            Note("init");
            // This string is what the lookup tests read from a module. A failing module throws in
            // Note above and never registers it.
            registry.RegisterService(ModuleName);
            return context;
        }

        /// <summary>
        /// All flows share this body; those declared as plain Task simply lose the result, and only
        /// the lose flow hands Retry on.
        /// </summary>
        private async Task<LevelLoseDialogResult> Flow(string name)
        {
            // The first module takes longer, which shows whether the second waits for it.
            await Runtime.Current.Time.Delay(this is First ? 0.2f : 0.1f);
            Note(name);
            return Cancels ? throw new OperationCanceledException() : LevelLoseDialogResult.Retry;
        }

        /// <summary>
        /// The step is recorded before the failure, so a failing call is still visible, and the
        /// exception text equals the recorded step.
        /// </summary>
        private void Note(string step)
        {
            Calls.Add($"{ModuleName} {step}");
            if (Fails)
                throw new IOException(Calls[^1]);
        }
    }

    private sealed class First : Probe<First>;

    [InitializationPriority(1)]
    private sealed class Second : Probe<Second>;

    [InternalModule, InitializationPriority(int.MinValue)]
    private sealed class Hidden : Probe<Hidden>;

    private sealed class Defaults : LiveOpsServicesRegistrationBase<Defaults>
    {
        public override void RegisterServices(IContextRegistry registry, IExecuteContext context) =>
            registry.RegisterService("default");
    }

    private sealed class LateDefaults : LiveOpsServicesRegistrationBase<LateDefaults>
    {
        public override void RegisterServices(IContextRegistry registry, IExecuteContext context) =>
            registry.RegisterService(new Version(2, 0));
    }

    private sealed class NodeFor(string module) : LiveOpsServicesBuilderNodeBase
    {
        /// <summary>
        /// The application's own context is no module context, so the cast gives null, which
        /// matches no module name.
        /// </summary>
        protected override bool CanRegisterServices(IExecuteContext context) => (context as IModuleContext)?.ModuleName == module;
    }

    private sealed class FailingNode : LiveOpsServicesBuilderNodeBase
    {
        protected override bool CanRegisterServices(IExecuteContext context) =>
            context is ILiveOpsContext ? throw new IOException() : false;
    }
}
