namespace Infrastructure;

public sealed class ApplicationData(Preferences preferences)
{
    public const string ApplicationVersionKey = "ApplicationVersionKey";

    public static string RunningVersion { get; } = typeof(ApplicationData).Assembly.GetName().Version!.ToString(3);

    /// <summary>The application version that last applied the remote level order.</summary>
    public string Version
    {
        get => preferences.GetString(ApplicationVersionKey);
        set => preferences.SetString(ApplicationVersionKey, value);
    }
}
