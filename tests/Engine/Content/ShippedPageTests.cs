using Smudge.Tests;

namespace Smudge.Engine.Tests;

public sealed class ShippedPageTests
{
    /// <summary>Only an HTML file that lies inside the shipped assets, by a path without detours, is handed to the system.</summary>
    [Theory]
    [InlineData("support/en.html", true)]
    [InlineData("support/zh.html", true)]
    [InlineData("support/../support/en.html", false)]
    [InlineData("../README.md", false)]
    [InlineData("config/settings.yaml", false)]
    [InlineData("support/xx.html", false)]
    public void OnlyAShippedPageIsOpened(string path, bool opens) =>
        Assert.Equal(opens, ShippedPages.IsShipped(TestStage.SourceAssets, Path.Combine(TestStage.SourceAssets, path)));
}
