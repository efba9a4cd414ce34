/*
 * Checks how long the services of a scene live. One scene with an installer and a probe is loaded
 * and then replaced by an empty one, while an entity marked to be kept survives. The journal,
 * bound in the project's container, outlives both scenes and records the order.
 */
using Smudge.Engine;

namespace Smudge.Tests.Scenes;

public sealed class SceneTests
{
    [Fact]
    public void ServicesStartInBindingOrderAndGoWithTheirScene()
    {
        using var stage = new TestStage();
        List<string> journal = [];
        var scenes = stage.Runtime.Scenes;
        scenes.Container.BindInstance(journal);
        stage.Runtime.Assets.Mount("scenes", Path.GetDirectoryName(stage.Runtime.Assets.FullPath(stage.Write("Empty.yaml", "")))!);
        stage.Write("Full.yaml", "{name: scene, Installer: {}, Probe: {}}");
        var kept = scenes.Create("Kept");
        kept.KeepAcrossScenes();

        stage.Finish(scenes.LoadAsync("Full"));
        Assert.Equal(["scene constructed", "scene created", "First started after Second was made", "Second started"], journal.Take(4));

        stage.Finish(scenes.LoadAsync("Empty"));
        // Components go before the services they may still use.
        Assert.Equal(["scene destroyed", "Second disposed"], journal.TakeLast(2));
        Assert.True(kept.IsAlive());
        Assert.Throws<InvalidOperationException>(scenes.Container.Resolve<Second>);
    }

    public sealed class Installer : ComponentInstaller
    {
        public override void InstallBindings(Container container)
        {
            // First is bound ahead of Second yet needs it as its IDisposable, so Second is
            // constructed earlier while Initialize keeps to the binding order. The text fills the
            // parameter that no binding provides.
            container.Bind<First>("was made");
            container.Bind<Second>();
        }
    }

    public sealed class First(List<string> journal, IDisposable needed, string given) : IStartupInitializable
    {
        public void Initialize() => journal.Add($"First started after {needed.GetType().Name} {given}");
    }

    public sealed class Second(List<string> journal) : IStartupInitializable, IDisposable
    {
        public void Initialize() => journal.Add("Second started");

        public void Dispose() => journal.Add("Second disposed");
    }
}
