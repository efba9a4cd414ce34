/*
 * Exercises the UI framework on small scenes written as inline templates: how layouts and
 * components receive, change and lose their context, how layouts are created on a layer, and how
 * buttons, avatar content, fonts and safe areas behave. The nested components are probes that
 * record each context or value handed to them, or throw when their template says so. Tests that
 * need the framework pass Application to Initialize or to a context. Work put off to a later frame
 * shows only after Stage.Step.
 */
using Orvane.LiveOps.UI;
using Smudge.Engine.Ui;

namespace Smudge.Tests.Ui;

public sealed class LayoutTests : UIStage
{
    private const string Caption = "{name: Caption, Text: {}, LiveOpsLocalizedText: {localizationKey: Ordinal.Other}}";

    [Fact]
    public void SceneLayoutsWaitForTheFrameworkAndLaterOnesDoNot()
    {
        const string template = $$"""{SceneLayout: {}, children: [{{Caption}}]}""";
        // This layout throws while it is initialised. It comes first to show that one failure is
        // logged once and does not keep the layouts after it from their turn.
        Spawn("SceneLayout: {fails: true}");
        var (early, gone, twice, dropped) = (Start(template), Start(template), Start(template), Start(template));
        Assert.Throws<NotInitializedException>(() => early.Get<SceneLayout>().GetLocalizedString("Any"));
        gone.Destroy();
        // The second registration is held until the test ends, yet the layout must be initialised
        // just once.
        using var again = UIModule.RegisterComponent(twice.Get<SceneLayout>());
        // Disposing the registration takes the layout off the waiting list, so its caption stays
        // empty.
        UIModule.RegisterComponent(dropped.Get<SceneLayout>()).Dispose();

        // Reading the property brings the framework up, which initialises the layouts that are
        // waiting. The template spawned on the next line finds it running and needs no wait.
        _ = Application;
        Entity[] roots = [early, gone, twice, dropped, Spawn(template)];
        Assert.Equal(["{0}th", "", "{0}th", "", "{0}th"], roots.Select(root => root.Children[0].Get<Text>().Content));
        Assert.Equal(1, twice.Get<SceneLayout>().Initializations);
        Assert.Contains(
            "Failed to initialize UI component: Smudge.Tests.Ui.LayoutTests+SceneLayout.", Assert.Single(Stage.TakeErrors()).Message);
    }

    [Fact]
    public void AUIContextHandsTheCallersContextOnAndChecksItsArgumentsFirst()
    {
        var caller = new ExecuteContext();
        Stage.Write("PlainLayout.yaml", "PlainLayout: {}");
        var context = new UIContext(Application);
        var layout = Stage.Finish(context.CreateLayoutAsync<PlainLayout>(caller));
        Assert.Equal($"UIContext( {caller} )", layout.Shared.ToString());

        context.Dispose();
        // The context is already disposed, so getting the argument error for an empty key proves
        // that arguments are checked before the disposed state.
        Assert.StartsWith("Value cannot be empty.", Assert.Throws<ArgumentException>(() => context.GetLocalizedString("")).Message);
        Assert.Throws<ObjectDisposedException>(() => context.GetService<ILocalizationProvider>());
    }

    [Fact]
    public void ALayerIsFoundByItsExactNameAndGivesBackOnlyItsOwnLayouts()
    {
        Assert.Throws<KeyNotFoundException>(() => UILayersManager.GetLayer("main"));
        var main = UILayersManager.GetLayer(UILayerNames.Main);
        var layout = Spawn("PlainLayout: {}").Get<PlainLayout>();
        // The layout has not been added to this layer yet, so the layer must refuse it and report
        // false.
        Assert.False(main.RemoveLayout(layout));
        main.AddLayout(layout);
        Assert.Same(Main, layout.Entity.Parent);
        Assert.True(main.RemoveLayout(layout));
        Assert.Null(layout.Entity.Parent);
    }

    /// <summary>
    /// The separator is added only when the base path is neither empty nor already ends in one, and
    /// backslashes become slashes. The extension carries its own dot: an empty base with ".yaml"
    /// gives "X.yaml", not "/X.yaml".
    /// </summary>
    [Theory]
    [InlineData("A/B", "", "A/B/X")]
    [InlineData("A/B/", "", "A/B/X")]
    [InlineData(@"A\B", ".yaml", "A/B/X.yaml")]
    [InlineData("", ".yaml", "X.yaml")]
    public void ATemplateLiesUnderItsBasePath(string basePath, string extension, string path) =>
        Assert.Equal(path, new AssetPathProvider(basePath, extension).GetAssetPath("X"));

    [Fact]
    public void AComponentTakesTheContextOfTheLayoutItIsMovedUnder()
    {
        var (first, second) = (Spawn("SceneLayout: {}").Get<SceneLayout>(), Spawn("SceneLayout: {}").Get<SceneLayout>());
        // The probe sits one level below the entity that is moved, so the new context has to reach
        // descendants too.
        var holder = Spawn("children: [{Probe: {}}]");
        var probe = holder.FindInChildren<Probe>()!;
        first.Initialize(Application);
        holder.SetParent(first.Entity);
        var old = Assert.Single(probe.Contexts);
        Assert.Equal("0s", first.GetLocalizedTimeInterval(TimeSpan.Zero));
        // A component wraps the interval so that it cannot break across lines, while the layout
        // above returns it bare.
        Assert.Equal("<nobr>0s</nobr>", probe.GetLocalizedTimeInterval(TimeSpan.Zero));

        holder.SetParent(second.Entity);
        // This comes after the move, so a count of 2 shows that the first layout no longer reaches
        // the probe. The old context is disposed by then, and the new one still answers.
        first.Initialize(Application);
        Assert.Equal(2, probe.Contexts.Count);
        Assert.Throws<ObjectDisposedException>(old.GetModules);
        Assert.Empty(probe.Contexts[1].GetModules());
    }

    [Fact]
    public void ABoundValueIsSetUpWhenTheLaterOfValueAndContextArrivesAndAgainWithEachNewValue()
    {
        var layout = Spawn("PlainLayout: {}").Get<PlainLayout>();
        var (early, late) = (Spawn("BoundProbe: {}").Get<BoundProbe>(), Spawn("BoundProbe: {}").Get<BoundProbe>());
        // The value comes before any context here and is held until the layout is initialised,
        // which shows "a"; "c" then shows at once. The other probe gets its context first, so its
        // Setup shows "b" immediately.
        early.Setup("a");
        early.Entity.SetParent(layout.Entity);
        Assert.Empty(early.Shown);

        layout.Initialize(Application);
        late.Entity.SetParent(layout.Entity);
        late.Setup("b");
        early.Setup("c");
        Assert.Equal(["a", "c"], early.Shown);
        // A rejected null must leave what was shown before untouched.
        Assert.Throws<ArgumentNullException>(() => late.Setup(null!));
        Assert.Equal(["b"], late.Shown);
    }

    [Fact]
    public void AChildMayBringInOthersWhileTheLayoutIsInitialised()
    {
        // Five probes result: the four written here and the copy of Model. Late is woken and Model
        // copied while the layout is still going through its children, so a probe could be missed
        // or initialised twice; one context each rules out both.
        var layout = Stage.Finish(CreateAsync<PlainLayout>("""
            PlainLayout: {}
            children: [{Probe: {activates: Late}}, {Probe: {copies: Model}}, {name: Late, active: false, Probe: {}}, {name: Model, Probe: {}}]
            """));
        Assert.Same(Main, layout.Entity.Parent);
        Assert.Equal([1, 1, 1, 1, 1], layout.Entity.FindAllInChildren<Probe>().Select(probe => probe.Contexts.Count));
    }

    /// <summary>
    /// The three cases fail at successive stages: no template, a template without the wanted
    /// component, and a component that throws once its entity exists. Roots and layer children are
    /// both counted, so a leftover shows wherever it hangs.
    /// </summary>
    [Theory]
    [InlineData(null, "Resource 'Test/PlainLayout' not found.")]
    [InlineData("Box: {}", "Smudge.Tests.Ui.LayoutTests+PlainLayout component is missing.")]
    [InlineData("PlainLayout: {fails: true}", "Broken.")]
    public void AFailedCreationLeavesNothingBehind(string? template, string message)
    {
        var roots = Stage.Runtime.Scenes.Roots.Count;
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => Stage.Finish(CreateAsync<PlainLayout>(template))).Message);
        Assert.Equal((roots, 0), (Stage.Runtime.Scenes.Roots.Count, Main.Children.Count));
    }

    [Fact]
    public void NothingIsCreatedAfterCancellingOrWithoutALayer()
    {
        var roots = Stage.Runtime.Scenes.Roots.Count;
        Assert.ThrowsAny<OperationCanceledException>(() => Stage.Finish(CreateAsync<PlainLayout>("PlainLayout: {}", new(true))));
        Main.DestroyNow();
        Assert.Throws<KeyNotFoundException>(() => Stage.Finish(CreateAsync<PlainLayout>(null)));
        Assert.Equal(roots, Stage.Runtime.Scenes.Roots.Count);
    }

    [Fact]
    public void ThePanelLoadsOneButtonForEachModuleInALaterFrame()
    {
        using var module = new ButtonModule();
        Stage.Write("ModuleButton.yaml", "NamedButton: {}");
        var panel = Spawn("LiveOpsButtonsPanel: {}").Get<LiveOpsButtonsPanel>();
        panel.Initialize(Application);
        // Initialising only asks for the buttons; they appear with the next step.
        Assert.Empty(panel.Entity.Children);
        Stage.Step();
        var first = Assert.Single(panel.Entity.Children);
        Assert.Equal("Lottery", first.Name);

        panel.Initialize(Application);
        // Disposed before the frame in which the second load would finish. Neither that load nor
        // the button already there may leave anything behind.
        panel.Dispose();
        Stage.Step(2);
        Assert.Empty(Stage.Runtime.Scenes.FindAll<NamedButton>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAvatarsTheirContentIsKeptHiddenAndItsStandInShown(bool inverse)
    {
        var layout = Stage.Finish(CreateAsync<PlainLayout>($$$"""
            PlainLayout: {}
            children: [{AvatarSupportedContent: {items: [Face], inverse: {{{inverse}}}}}, {name: Face}]
            """));
        var face = Named(layout.Entity, "Face");
        Assert.Equal(inverse, face.IsActive);
        // Tries to switch the entity the other way; the content must put it back, so the state
        // still equals inverse.
        face.SetActive(!inverse);
        Assert.Equal((inverse, inverse), (face.IsActive, face.IsActiveInHierarchy));
    }

    [Fact]
    public void TextsOfOneFontShareOneCopyWithTheFallbacks()
    {
        var latin = Stage.Write("latin.yaml", "files: [fonts/Nunito-Black.ttf]");
        using var processor = new FallbackTextProcessor([Stage.Runtime.Assets.Load<Font>(Font.DefaultPath)], null);
        // A context of its own lets the texts find this processor and its fallback font.
        var services = new ExecuteContext();
        services.RegisterService<IUITextProcessor>(processor);
        var label = $"{{Text: {{font: {latin}}}, LiveOpsText: {{}}}}";
        var layout = Spawn($"{{PlainLayout: {{}}, children: [{label}, {label}]}}").Get<PlainLayout>();
        layout.Initialize(services);
        var copy = layout.Entity.FindInChildren<Text>()!.Font!;
        // A second pass must neither copy the copy nor split the two texts, and the loaded font
        // itself must stay without the fallback's glyph.
        layout.Initialize(services);

        Assert.All(layout.Entity.FindAllInChildren<Text>(), text => Assert.Same(copy, text.Font));
        Assert.Equal((true, false), (copy.HasGlyph('ね'), Stage.Runtime.Assets.Load<Font>(latin).HasGlyph('ね')));
    }

    [Fact]
    public void ContentKeepsOutOfReservedStripsAndItsBackgroundDoesNot()
    {
        var content = Start("""
            rect: stretch
            SafeAreaContent: {}
            children: [{rect: stretch, SafeAreaBackground: {expandTop: false}}]
            """);
        // The number names who reserves the space. The half-unit change for 1 is too small to be
        // taken up, so 160 stands, and 2 adds the limit at 2000; the content gets the overlap, 160
        // to 2000. The background spreads to 0, but expandTop: false holds it at 2000.
        SafeArea.Adjust(new Bounds(new Vector2(0, 160), Screen.Size), 1);
        SafeArea.Adjust(new Bounds(new Vector2(0, 160.5f), Screen.Size), 1);
        SafeArea.Adjust(new Bounds(Vector2.Zero, new Vector2(1080, 2000)), 2);
        Stage.Step();
        Assert.Equal((160, 2000), Heights(content));
        Assert.Equal((0, 2000), Heights(content.Children[0]));

        // The first call withdraws the area and the second finds nothing to withdraw. Only the
        // limit from 2 is left.
        Assert.Equal((true, false), (SafeArea.Reject(1), SafeArea.Reject(1)));
        Stage.Step();
        Assert.Equal((0, 2000), Heights(content));

        static (double, double) Heights(Entity one) =>
            (Math.Round(one.Rect.OnScreen.Min.Y, 1), Math.Round(one.Rect.OnScreen.Max.Y, 1));
    }

    public sealed class SceneLayout : LiveOpsLayout
    {
        [Authored] private bool _fails;

        public int Initializations { get; private set; }

        protected override void OnInitialize(IUIContext context)
        {
            // Counted before the possible throw, so a failed attempt counts too.
            Initializations++;
            FailIf(_fails);
        }
    }

    public sealed class PlainLayout : UILayout
    {
        [Authored] private bool _fails;

        /// <summary>
        /// Opens the protected context to the tests.
        /// </summary>
        public IUIContext Shared => Context;

        protected override void OnInitialize(IUIContext context) => FailIf(_fails);
    }

    public sealed class Probe : UIComponent
    {
        [Authored] private Entity? _activates;
        [Authored] private Entity? _copies;

        public List<IUIContext> Contexts { get; } = [];

        protected override void OnInitialize(IUIContext context)
        {
            Contexts.Add(context);
            _activates?.SetActive(true);
            // The copy becomes a sibling of its model, inside the layout being initialised.
            _copies?.Instantiate(_copies.Parent);
        }
    }

    public sealed class BoundProbe : BoundComponent<string>
    {
        public List<string> Shown { get; } = [];

        protected override void OnSetup(string value, IUIContext context) => Shown.Add(value);
    }

    public sealed class NamedButton : LiveOpsModuleButton
    {
        /// <summary>
        /// The name tells the panel test which module the button was set up with.
        /// </summary>
        protected override void OnSetup(ILiveOpsModule module, IUIContext context) => Entity.Name = module.ModuleName;
    }

    private sealed class ButtonModule : LiveOpsModuleBase<ButtonModule>
    {
        public override string ModuleName => "Lottery";

        protected override IModuleContext InitializeModule(IContextRegistry registry, IModuleContext context)
        {
            // The panel gets its button through this factory, so the name here must match the
            // ModuleButton.yaml that the test writes.
            registry.RegisterService<IModuleLayoutFactory>(ResourcesModuleLayoutFactory.Create(BasePath, "ModuleButton"));
            return context;
        }
    }

    private static void FailIf(bool fails)
    {
        if (fails)
            throw new InvalidOperationException("Broken.");
    }
}
