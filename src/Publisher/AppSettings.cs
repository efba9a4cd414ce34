using System.Globalization;

namespace Smudge.Publisher;

/// <summary>
/// The keys and addresses of an installation: <c>config/settings.yaml</c>, under whatever a <c>settings.yaml</c> in the data
/// folder changes. Values are never logged, as some are secret.
/// </summary>
public sealed class AppSettings
{
    public const string FileName = "settings.yaml";

    private const string DataFolderMount = "data-folder";

    private readonly Dictionary<string, string> _values;

    private AppSettings(Dictionary<string, string> shipped) => _values = new(shipped);

    public string AppKeyAndroid => _values["appKeyAndroid"];

    public string AppKeyIos => _values["appKeyIos"];

    public string AppSecretAndroid => _values["appSecretAndroid"];

    public string AppSecretIos => _values["appSecretIos"];

    public string StoreUrl => _values["storeUrl"];

    public string SupportUrl => _values["supportUrl"];

    public string PingAddress => _values["pingAddress"];

    public string RuntimeEndpoint => _values["runtimeEndpoint"];

    public string ContentHost => _values["contentHost"];

    public bool GdprApplicable => bool.Parse(_values["gdprApplicable"]);

    public bool AdsEnabled => bool.Parse(_values["adsEnabled"]);

    public bool CollectableEventsEnabled => bool.Parse(_values.GetValueOrDefault("collectableEventsEnabled", "false"));

    public float InterstitialIntervalSeconds => float.Parse(_values["interstitialIntervalSeconds"], CultureInfo.InvariantCulture);

    public float RewardedSeconds => float.Parse(_values["rewardedSeconds"], CultureInfo.InvariantCulture);

    internal static AppSettings Load(AssetLibrary assets)
    {
        var settings = new AppSettings(assets.Load<Dictionary<string, string>>($"config/{FileName}"));
        foreach (var (key, value) in ReadOverrides(assets))
            settings.Override(key, value);

        return settings;
    }

    // Read through the disk like every stored file, so that a pipe or a device in its place is refused without a wait.
    private static Dictionary<string, string> ReadOverrides(AssetLibrary assets)
    {
        var file = Path.Combine(assets.Runtime.DataFolder, FileName);
        return Path.Exists(file) ? StoredRead.Read(file, () => Parse(assets, file)) ?? [] : [];
    }

    private static Dictionary<string, string> Parse(AssetLibrary assets, string file)
    {
        assets.Mount(DataFolderMount, new Dictionary<string, byte[]> { [FileName] = SafeFile.Read(file) });
        try
        {
            return assets.Load<Dictionary<string, string>>($"{DataFolderMount}/{FileName}");
        }
        catch (TemplateException error)
        {
            // Not the reader's words, which may quote a value, and some values are secret.
            throw new InvalidDataException("It is not a readable list of keys with one value each.", error);
        }
    }

    private static bool IsSwitch(string value) => bool.TryParse(value, out _);

    private static bool IsAmount(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var amount) && amount is >= 0 and <= float.MaxValue;

    private void Override(string key, string value)
    {
        if (!_values.TryGetValue(key, out var shipped))
            Log.Warning($"There is no setting {key}.");
        else if ((IsSwitch(shipped) && !IsSwitch(value)) || (IsAmount(shipped) && !IsAmount(value)))
            Log.Warning($"The setting {key} has a value of the wrong kind; {shipped} is used.");
        else
            _values[key] = value;
    }
}
