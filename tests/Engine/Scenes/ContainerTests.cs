/*
 * Checks how the container picks a binding for a type and when it refuses one. Ambiguity between
 * classes bound as themselves shows only on Resolve, whereas binding a type twice in one scope
 * already fails in Bind. The last test loads a scene whose installer binds types again that the
 * project's container holds, and expects the scene's bindings to win. Left and Right are empty
 * classes that share ISide, so that either could serve it.
 */
using Smudge.Engine;

namespace Smudge.Tests.Scenes;

public sealed class ContainerTests
{
    [Fact]
    public void TwoBindingsThatFitAnInterfaceAreAnErrorNamingBoth()
    {
        using var stage = new TestStage();
        var container = stage.Runtime.Scenes.Container;
        container.Bind<Left>();
        container.Bind<Right>();

        // Both Bind calls above succeed, and only the request for the shared interface fails.
        // Asking for a class by its own type stays unambiguous.
        var error = Assert.Throws<InvalidOperationException>(container.Resolve<ISide>);

        Assert.Contains("Left", error.Message);
        Assert.Contains("Right", error.Message);
        Assert.IsType<Left>(container.Resolve<Left>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBindingMadeAsAnInterfaceServesItWhateverTheOrder(bool asInterfaceFirst)
    {
        using var stage = new TestStage();
        var container = stage.Runtime.Scenes.Container;
        if (asInterfaceFirst)
            container.Bind<ISide, Right>();

        container.Bind<Left>();
        if (!asInterfaceFirst)
            container.Bind<ISide, Right>();

        Assert.IsType<Right>(container.Resolve<ISide>());
        // A class bound as an interface can also be resolved as itself, and both requests give one
        // instance.
        Assert.Same(container.Resolve<Right>(), container.Resolve<ISide>());
    }

    [Theory]
    [InlineData("one interface, two classes", "ISide is bound twice in one scope: Left as ISide, then Right as ISide.")]
    [InlineData("one class twice", "Left is bound twice in one scope: Left, then Left.")]
    [InlineData("a class as itself and as an interface", "Left is bound twice in one scope: Left as ISide, then Left.")]
    [InlineData("an instance and a class", "Left is bound twice in one scope: Left, then Left as ISide.")]
    public void BindingATypeTwiceInOneScopeIsAnErrorNamingBothBindings(string twice, string message)
    {
        using var stage = new TestStage();
        var container = stage.Runtime.Scenes.Container;
        Action[] bindings = twice switch
        {
            "one interface, two classes" => [() => container.Bind<ISide, Left>(), () => container.Bind<ISide, Right>()],
            "one class twice" => [() => container.Bind<Left>(), () => container.Bind<Left>()],
            "a class as itself and as an interface" => [() => container.Bind<ISide, Left>(), () => container.Bind<Left>()],
            _ => [() => container.BindInstance(new Left()), () => container.Bind<ISide, Left>()],
        };
        // The first binding runs outside Assert.Throws, so an error here fails the test instead of
        // passing for the expected one.
        bindings[0]();

        var error = Assert.Throws<InvalidOperationException>(bindings[1]);

        Assert.StartsWith(message, error.Message);
        // The refused binding leaves the first in place: in each case Left still serves ISide.
        Assert.IsType<Left>(container.Resolve<ISide>());
    }

    [Fact]
    public void ASceneMayBindAgainWhatTheProjectBindsAndServesItsOwn()
    {
        using var stage = new TestStage();
        var scenes = stage.Runtime.Scenes;
        var projects = new Left();
        scenes.Container.BindInstance(projects);
        // Write returns an asset path, FullPath turns it into a path on disk, and the folder
        // around it is mounted as "scenes", where LoadAsync looks up "Sides".
        stage.Runtime.Assets.Mount("scenes", Path.GetDirectoryName(stage.Runtime.Assets.FullPath(stage.Write("Sides.yaml", "{SideInstaller: {}}")))!);

        stage.Finish(scenes.LoadAsync("Sides"));

        // While the scene is loaded, the same Container property resolves the scene's bindings
        // before the project's instance.
        Assert.NotSame(projects, scenes.Container.Resolve<Left>());
        Assert.IsType<Right>(scenes.Container.Resolve<ISide>());
    }

    public sealed class SideInstaller : ComponentInstaller
    {
        public override void InstallBindings(Container container)
        {
            container.Bind<Left>();
            container.Bind<ISide, Right>();
        }
    }

    public interface ISide;

    public sealed class Left : ISide;

    public sealed class Right : ISide;
}
