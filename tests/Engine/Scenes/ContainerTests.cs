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
        Assert.Same(container.Resolve<Right>(), container.Resolve<ISide>());
    }

    public interface ISide;

    public sealed class Left : ISide;

    public sealed class Right : ISide;
}
