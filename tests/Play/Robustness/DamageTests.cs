using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Integration;

namespace Smudge.Tests.Robustness;

/// <summary>
/// Damages one stored file or value at a time, on a game that has played a while with every feature on. Each time the
/// game must reach a playable level and win it, log at most warnings, and keep every saved value that was not damaged.
/// A normal run tries every damaged file, the cases that once found a fault, and a quarter of the rest, in turn;
/// with SMUDGE_EVERY_DAMAGE=1 it tries them all.
/// </summary>
public sealed class DamageTests : IDisposable
{
    private const string PreferencesFile = "preferences.json";
    private const string LiveOpsFolder = "Orvane.LiveOps.";
    private const int Share = 4;
    private const string LevelIndex = Infrastructure.ProgressService.LevelIndexKey;
    private const string ShownNumber = Infrastructure.ProgressService.LevelShowNumKey;
    private const string TicketIndex = PlayerKeys.CurrentTicketRewardIndexKey;

    private static readonly bool Every = Environment.GetEnvironmentVariable("SMUDGE_EVERY_DAMAGE") == "1";

    /// <summary>Cases that once found a fault.</summary>
    private static readonly HashSet<string> Found =
    [
        "ClassicLevelShowNumKey negative", // The live race was told of a negative level, and threw.
        "ShownLevelIDsKey huge", // A number that could not be read was logged as an error.
        "gameplay_sequence garbage", // The same.
        "cdn_endpoint_url garbage", // A host that is neither a web address nor a folder stopped the start.
    ];

    /// <summary>Saved values that follow from another, and so may change with it. The bots share one random sequence.</summary>
    private static readonly (string Key, string Follower)[] Follows =
    [
        ("ClassicLevelIndexKey", "ShownLevelIDsKey"),
        ("ClassicLevelShowNumKey", "BotProgress"),
        ("LastRecalculatePlayerLevel", "BotProgress"),
        ("LastLeaderboardUpdateTime", "BotProgress"),
        ("BotProgress", "BotProgress"),
        ("EraserIDKey", PlayerKeys.CurrentTicketRewardIndexKey), // An owned prize that is damaged is handed out again.
        (AvatarConfig.AvatarUnlockedKey, PlayerKeys.CurrentTicketRewardIndexKey),
    ];

    /// <summary>Values that are wrong by themselves or together, the key whose value is put right, and the level then shown.</summary>
    private static readonly (string What, string Key, Dictionary<string, JToken> Values, int? Level)[] Disagreements =
    [
        ("a shown number of the wrong type", ShownNumber, new() { [LevelIndex] = 25, [ShownNumber] = "x" }, 26),
        ("a shown number behind the level index", ShownNumber, new() { [LevelIndex] = 25, [ShownNumber] = 3 }, 26),
        ("a prize index out of range", TicketIndex, new() { [TicketIndex] = 999 }, null),
        ("a prize index ahead of the prizes owned", TicketIndex, new() { [TicketIndex] = 9 }, null),
        ("an owned prize of the wrong type", TicketIndex, new() { ["EraserIDKey_ice-lolly"] = "seven" }, null),
    ];

    private static readonly string Shipped = File.ReadAllText(Path.Combine(SmudgeApp.ShippedAssets, "config/remote.json"));

    private readonly TempFolder _folder = new();
    private readonly GameDriver _game;
    private readonly Dictionary<string, string> _files = [];
    private readonly DateTimeOffset _then;
    private readonly List<string> _faults = [];
    private readonly Dictionary<string, object> _control;
    private int _cases;

    public DamageTests()
    {
        File.WriteAllText(Config, Shipped);
        _game = PlayedAWhile.Start(new GameSetup { Options = new LaunchOptions { Language = "en", ConfigFile = Config } });
        try
        {
            _game.Wait(1);
            _then = _game.Now;
            foreach (var file in PlayedAWhile.StoredFiles(_game))
                _files[file] = File.ReadAllText(Path.Combine(_game.DataFolder, file));

            // What a start from the undamaged files leaves in each saved value, at the same time and with the same seed.
            Relaunch();
            _control = Saved.Properties().ToDictionary(saved => saved.Name, Read);
        }
        catch
        {
            // Nothing disposes of a test whose constructor failed, and a game left running spoils every later test.
            Dispose();
            throw;
        }
    }

    private string Config => _folder["remote.json"];

    private JObject Saved => Parse(_files[PreferencesFile]);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void EachSavedPreferenceMayBeDamaged()
    {
        foreach (var key in OnePerFamily(Saved.Properties().Select(property => property.Name)))
        {
            foreach (var (kind, damage) in ValueDamages)
                Check($"{key} {kind}", PreferencesFile, text => Damage(text, key, damage), key);
        }

        foreach (var (kind, damage) in FileDamages)
            Check($"{PreferencesFile} {kind}", PreferencesFile, damage, PreferencesFile, always: true);

        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
    }

    [Fact]
    public void EachFileOfTheLiveOperationsMayBeDamaged()
    {
        var files = _files.Keys.Where(file => file.StartsWith(LiveOpsFolder, StringComparison.Ordinal)).ToList();
        Assert.True(files.Count >= 3, $"Only {string.Join(", ", files)} were written.");
        foreach (var file in files)
        {
            foreach (var (kind, damage) in FileDamages)
                Check($"{file} {kind}", file, damage, always: true);

            foreach (var key in Parse(_files[file]).Properties().Select(property => property.Name))
            {
                foreach (var (kind, damage) in ValueDamages)
                    Check($"{file} {key} {kind}", file, text => Damage(text, key, damage));
            }
        }

        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
    }

    [Fact]
    public void EachKeyOfTheRemoteConfigurationMayBeDamaged()
    {
        var shipped = Parse(Shipped);
        var paths = shipped.Properties().Select(property => property.Name)
            .Concat(shipped.SelectTokens("liveops_events_race.*").Select(token => token.Path))
            .Concat(shipped.SelectTokens("liveops_events_race.*[0].*").Select(token => token.Path));
        foreach (var path in paths)
        {
            foreach (var (kind, damage) in ConfigDamages)
            {
                var config = Parse(Shipped);
                config.SelectToken(path)!.Replace(damage(config.SelectToken(path)!));
                Check($"{path} {kind}", config: config.ToString(Formatting.None));
            }
        }

        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
    }

    [Fact]
    public void AWrongValueTakesItsDefaultWithOneWarningAndValuesThatMustAgreeAreCheckedTogether()
    {
        Assert.Contains(_game.CountedPrizes(), prize => prize.What.StartsWith("the ticket prize 0", StringComparison.Ordinal));
        foreach (var (what, key, values, level) in Disagreements)
        {
            _game.TakeErrors();
            try
            {
                Relaunch(PreferencesFile, text => Set(text, values));
                if (level is { } shown && _game.LevelNumber != shown)
                    _faults.Add($"{what}: shows level {_game.LevelNumber}, not {shown}");

                _game.ReachLevel(anyButton: false);
                _game.Solve();
                _game.ReachLevel(anyButton: false);
                if (level is { } next && _game.LevelNumber != next + 1)
                    _faults.Add($"{what}: after a win shows level {_game.LevelNumber}, not {next + 1}");
            }
            catch (Exception error)
            {
                _faults.Add(Line($"{what}: {error.Message}"));
            }

            if (_game.Entries.Count(entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(key, StringComparison.Ordinal)) != 1)
                _faults.Add($"{what}: not one warning names {key}");

            Note(what);
        }

        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
    }

    private static IEnumerable<(string Kind, Func<JToken, JToken> Damage)> ValueDamages =>
    [
        ("empty", _ => ""),
        ("cut short", CutShort),
        ("of the wrong type", value => value.Type == JTokenType.String ? 7 : "seven"),
        ("negative", value => value.Type == JTokenType.Float ? -2.5 : -7),
        ("huge", value => value.Type == JTokenType.String ? new string('9', 100_000) : 1e300),
    ];

    private static IEnumerable<(string Kind, Func<JToken, JToken> Damage)> ConfigDamages =>
    [
        ("of the wrong type", value => value.Type is JTokenType.String ? 7 : "seven"),
        ("negative", _ => -7),
        ("huge", _ => 1e300),
        ("garbage", _ => "}{\u0000\"☃ not a value"),
    ];

    private static IEnumerable<(string Kind, Func<string, string> Damage)> FileDamages =>
    [
        ("empty", _ => ""),
        ("cut short", Half),
        ("garbage", _ => "\u0000}{☃ not json"),
        ("of the wrong type", _ => "[1, 2]"),
    ];

    /// <summary>Reads dates as the texts they are, as the game does.</summary>
    private static JObject Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    private static string Half(string text) => text[..(text.Length / 2)];

    /// <summary>The first half of a text, a list or an object; a number loses its last digit.</summary>
    private static JToken CutShort(JToken value) => value switch
    {
        JValue { Type: JTokenType.String } => Half((string)value!),
        JValue { Type: JTokenType.Integer } => (long)value / 10,
        JValue { Type: JTokenType.Float } => (double)value / 10,
        JArray list => new JArray(list.Take(list.Count / 2)),
        JObject properties => new JObject(properties.Properties().Take(properties.Count / 2)),
        _ => JValue.CreateNull(),
    };

    private static string Set(string json, Dictionary<string, JToken> values)
    {
        var root = Parse(json);
        foreach (var (key, value) in values)
            root[key] = value;

        return root.ToString();
    }

    private static string Damage(string json, string key, Func<JToken, JToken> damage)
    {
        var root = Parse(json);
        root[key] = damage(root[key]!);
        return root.ToString();
    }

    /// <summary>Keys that differ only by a number at their end are damaged once, in the first of them.</summary>
    private static IEnumerable<string> OnePerFamily(IEnumerable<string> keys) =>
        keys.DistinctBy(key => key.TrimEnd("0123456789".ToCharArray()));

    /// <summary>Starts from the saved files with one of them damaged, wins a level, and notes what went wrong.</summary>
    private void Check(
        string what, string? file = null, Func<string, string>? damage = null, string? damagedKey = null, string? config = null, bool always = false)
    {
        if (!(always || Every || _cases++ % Share == 0 || Found.Contains(what)))
            return;

        try
        {
            Relaunch(file, damage, config);
            List<string> lost = [.. _control.Where(kept => !Kept(kept.Key, damagedKey)).Select(kept => kept.Key)];
            _game.ReachLevel(anyButton: false);
            _game.Solve();
            _game.ReachLevel(anyButton: false);
            if (lost.Count > 0)
                _faults.Add(Line($"{what}: changed {string.Join(", ", lost.Take(5).Select(key => $"{key} from {_control[key]} to {Read(key)}"))}"));
        }
        catch (Exception error)
        {
            _faults.Add(Line($"{what}: {error.Message}"));
        }

        Note(what);
    }

    /// <summary>Notes an error that was logged and a prize that is counted but not owned.</summary>
    private void Note(string what)
    {
        if (_game.TakeErrors() is [var first, ..])
            _faults.Add(Line($"{what}: logged {first.Message}"));

        if (_game.UnownedPrizes().FirstOrDefault() is { } unowned)
            _faults.Add($"{what}: {unowned}");
    }

    private void Relaunch(string? file = null, Func<string, string>? damage = null, string? config = null) => _game.Relaunch(() =>
    {
        _game.Skip(_then - _game.Now);
        File.WriteAllText(Config, config ?? Shipped);
        foreach (var (name, text) in _files)
            File.WriteAllText(Path.Combine(_game.DataFolder, name), name == file ? damage!(text) : text);
    });

    private static string Line(string text) => text.Split('\n')[0] is var line && line.Length > 200 ? line[..200] + "…" : line;

    /// <summary>A saved value is kept when it is what an undamaged start leaves, or still what it was saved as.</summary>
    private bool Kept(string key, string? damagedKey)
    {
        if (damagedKey == PreferencesFile || key == damagedKey || Follows.Any(pair =>
            damagedKey?.StartsWith(pair.Key, StringComparison.Ordinal) == true && key.StartsWith(pair.Follower, StringComparison.Ordinal)))
            return true;

        var value = Read(key);
        return value.Equals(_control[key]) || value.Equals(Stored(Saved.Property(key)!));
    }

    /// <summary>A saved value as the game reads it, as a number or a text.</summary>
    private object Read(string key) => _game.Preferences.Peek(key) switch
    {
        string { Length: > 0 } text => text,
        long number => (float)number,
        float number when float.IsFinite(number) => number,
        double number when float.IsFinite((float)number) => (float)number,
        _ => float.NaN,
    };

    private object Read(JProperty saved) => Read(saved.Name);

    private static object Stored(JProperty saved) => saved.Value.Type == JTokenType.String ? (string)saved.Value! : (float)saved.Value;
}
