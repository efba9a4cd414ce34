using System.Reflection;
using Microsoft.Extensions.Time.Testing;
using Smudge.Engine;
using Smudge.Engine.Ui;

namespace Smudge.Tests;

/// <summary>The bare engine with a camera and an event system, on the game's assets plus templates that a test writes.</summary>
public sealed class TestStage : Stage
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("smudge-");
    private int _templates;

    /// <param name="assemblies">Whose types templates may name, besides the engine's and the calling test project's.</param>
    public TestStage(params Assembly[] assemblies)
        : this(audio: null, assemblies)
    {
    }

    public TestStage(IAudioSink? audio, params Assembly[] assemblies)
        : this(audio, network: null, assemblies)
    {
    }

    /// <param name="network">What answers the engine's web requests, in place of the system's network.</param>
    public TestStage(IAudioSink? audio, HttpMessageHandler? network, params Assembly[] assemblies)
        : this(audio, network, new Disk(), assemblies)
    {
    }

    /// <param name="disk">What stored files are read and written through.</param>
    public TestStage(IAudioSink? audio, HttpMessageHandler? network, Disk disk, params Assembly[] assemblies)
    {
        var host = new Host
        {
            AssetFolder = SourceAssets,
            DataFolder = _folder.CreateSubdirectory("data").FullName,
            Clock = Clock,
            Seed = 1,
            AudioSink = audio,
            HttpHandler = network,
            WaitsForBackground = true,
            Disk = disk,
        };
        var tests = AppDomain.CurrentDomain.GetAssemblies().Where(one => one.GetName().Name!.EndsWith(".Tests", StringComparison.Ordinal));
        Runtime = new Runtime(host, [.. tests, .. assemblies]);
        Runtime.Assets.Mount("test", _folder.FullName);
        Spawn("{Camera: {background: paper}, EventSystem: {}}");
    }

    /// <summary>The repository's own assets folder.</summary>
    public static string SourceAssets { get; } = FindSourceAssets(AppContext.BaseDirectory);

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 7, 12, 0, 0, TimeSpan.Zero));

    /// <summary>A canvas, made on first use.</summary>
    public Entity Canvas => field ??= Runtime.Scenes.Create("Canvas").Add<Canvas>().Entity;

    /// <summary>Writes a file that templates reach as <c>test/NAME</c>, and returns that path.</summary>
    public string Write(string name, string content)
    {
        SafeFile.Replace(Path.Combine(_folder.FullName, name), System.Text.Encoding.UTF8.GetBytes(content));
        return $"test/{name}";
    }

    public Entity Spawn(string yaml, Entity? parent = null) =>
        Runtime.Assets.Load<Entity>(Write($"template-{++_templates}.yaml", yaml)).Instantiate(parent);

    protected override void RunFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(Time.UnscaledDelta));
        base.RunFrame();
    }

    protected override void CleanUp() => _folder.Delete(recursive: true);

    private static string FindSourceAssets(string folder) => File.Exists(Path.Combine(folder, "Smudge.slnx"))
        ? Path.Combine(folder, "assets")
        : FindSourceAssets(Path.GetDirectoryName(folder)!);
}
