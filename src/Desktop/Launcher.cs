using System.Security.Cryptography;
using Smudge.Engine;
using Smudge.Integration;

namespace Smudge.Desktop;

/// <summary>Gives the game its outside world on a desktop, and takes it down again in the reverse order.</summary>
internal static class Launcher
{
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Smudge");

    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"Smudge cannot run. {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        var dataFolder = Path.GetFullPath(options.DataFolder ?? DefaultDataFolder);
        using var signals = new TerminationSignals();
        using var folderLock = new DataFolderLock(dataFolder);
        using var log = new LogFile(dataFolder);
        try
        {
            using var window = new GameWindow();
            using var audio = AudioDevice.Open();
            using var runtime = SmudgeApp.Start(CreateHost(dataFolder, audio), options);
            window.Show(runtime.Assets.Load<Sprite>("art/ui/app-icon.svg"));
            signals.Playing();
            new WindowLoop(runtime, window, audio).Run(signals.Token);
        }
        catch (Exception error)
        {
            log.Record(new LogEntry(LogSeverity.Error, error.Message, error));
            throw;
        }
    }

    private static Host CreateHost(string dataFolder, IAudioSink? audio) => new()
    {
        AssetFolder = SmudgeApp.ShippedAssets,
        DataFolder = dataFolder,
        Clock = TimeProvider.System,
        Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
        AudioSink = audio,
        OpenBrowser = OpenBrowser,
        OpenShippedPage = OpenShippedPage,
    };

    // Addresses come from the remote configuration, and the system would as readily start a program named by a file: one.
    // The engine's rule is checked again here, where the system is handed the address.
    private static void OpenBrowser(Uri page)
    {
        if (!WebAddresses.TryParse(page.OriginalString, out _))
            Log.Warning($"{page} is not a web address and was not opened.");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"{page} cannot be opened: {SDL_GetError()}");
    }

    // Only an HTML file of the game's own assets, by its file address: the system shows it as a page and starts nothing
    // that the path names. The engine's rule is checked again here, where the system is handed the file.
    private static void OpenShippedPage(string path)
    {
        if (!ShippedPages.IsShipped(SmudgeApp.ShippedAssets, path))
            Log.Warning($"{path} is not a page shipped with the game and was not opened.");
        else if (!SDL_OpenURL(new Uri(path).AbsoluteUri))
            Log.Warning($"{path} cannot be opened: {SDL_GetError()}");
    }
}
