using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using EraserSkins;
using Events.BattlePass.Core;
using Infrastructure;
using Services;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Integration;

namespace Smudge.Tests.Robustness;

/// <summary>
/// Damages one stored file or value at a time, on a game that has played a while with every feature on. Each time the
/// game must reach a playable level and win it, log at most warnings, keep every saved value that was not damaged and
/// add none. Every case of the tables runs, in turn.
/// </summary>
public sealed class DamageTests : IDisposable
{
    private const string PreferencesFile = "preferences.json";
    private const string LiveOpsFolder = "Orvane.LiveOps.";
    private const string LevelIndex = Infrastructure.ProgressService.LevelIndexKey;
    private const string ShownNumber = Infrastructure.ProgressService.LevelShowNumKey;
    private const string TicketIndex = PlayerKeys.CurrentTicketRewardIndexKey;
    private const string AvatarIndex = PlayerSettingsService.PlayerAvatarKey;
    private const string Name = PlayerSettingsService.PlayerNameKey;
    private const string Skin = PlayerKeys.CurrentEraserSkinIDKey;
    private const int Avatars = 36;
    private const int PrizesOwned = 1;

    /// <summary>Saved values that follow from another, and so may change with it. The bots share one random sequence.</summary>
    private static readonly (string Key, string Follower)[] Follows =
    [
        ("ClassicLevelIndexKey", "ShownLevelIDsKey"),
        ("ClassicLevelShowNumKey", "BotProgress"),
        ("ClassicLevelShowNumKey", "LastRecalculatePlayerLevel"),
        ("LastRecalculatePlayerLevel", "BotProgress"),
        ("LastLeaderboardUpdateTime", "BotProgress"),
        ("BotProgress", "BotProgress"),
        ("EraserIDKey", PlayerKeys.CurrentTicketRewardIndexKey), // An owned prize that is damaged is handed out again.
        (AvatarConfig.AvatarUnlockedKey, PlayerKeys.CurrentTicketRewardIndexKey),
    ];

    /// <summary>Numbers that a loose reader takes for others: 18 in octal and 22 in hexadecimal.</summary>
    private static readonly string[] LooseNumbers = ["022", "0x16"];

    /// <summary>Damage that any saved value may come to: a text's, a number's and a structure's.</summary>
    private static readonly JToken[] Rubbish = [.. JArray.Parse("['abc', {}, -5, 2147483647, '', null]"), new string('9', 100_000)];

    /// <summary>
    /// Values that are wrong by themselves or together, the key whose value is put right, the level then shown, and what
    /// the game then reads. Nothing else that is saved may change.
    /// </summary>
    private static IEnumerable<Disagreement> Disagreements =>
    [
        new("a shown number of the wrong type", ShownNumber, new() { [LevelIndex] = 25, [ShownNumber] = "x" }, 26),
        new("a shown number behind the level index", ShownNumber, new() { [LevelIndex] = 25, [ShownNumber] = 3 }, 26),
        new("a shown number that two wins would wrap", ShownNumber, new() { [LevelIndex] = 25, [ShownNumber] = int.MaxValue - 1 }, 26),
        new("a level index that a win would wrap", LevelIndex, new() { [LevelIndex] = int.MaxValue - 1, [ShownNumber] = 30 }, 30),
        .. LooseNumbers.Select(number => new Disagreement(
            $"a level index {number}, which JSON does not allow", LevelIndex, new() { [LevelIndex] = new JRaw(number), [ShownNumber] = 30 }, 30)),
        new("a bot that a win would wrap", "BotProgress0", new() { ["BotProgress0"] = int.MaxValue }),
        new("a prize index out of range", TicketIndex, new() { [TicketIndex] = 999 }, Reads: Prize, Expected: PrizesOwned),
        new("a prize index ahead of the prizes owned", TicketIndex, new() { [TicketIndex] = 9 }, Reads: Prize, Expected: PrizesOwned),
        new("an owned prize of the wrong type", TicketIndex, new() { ["EraserIDKey_ice-lolly"] = "seven" }, Reads: Prize, Expected: 0),
        .. Rubbish.Select(rubbish => new Disagreement(
            $"a prize index {Shown(rubbish)}", TicketIndex, new() { [TicketIndex] = rubbish }, Reads: Prize, Expected: PrizesOwned)),
        .. new[] { -1, -5, Avatars, Avatars + 7, int.MaxValue }.Select(index => new Disagreement(
            $"an avatar {index} outside the list", AvatarIndex, new() { [AvatarIndex] = index }, Reads: Avatar, Expected: 0)),
        .. new[] { 13, 20 }.Select(index => new Disagreement(
            $"an avatar {index} that is not owned", AvatarIndex, new() { [AvatarIndex] = index }, Reads: Avatar, Expected: 0)),
        new("negative cups", PlayerKeys.BattlePassCurrencyCount, new() { [PlayerKeys.BattlePassCurrencyCount] = -5 }, Reads: Cups, Expected: 0),
        .. new[] { GeneralSettingsService.SoundKey, "EraserIDKey_toast", "AvatarDatadog" }.SelectMany(key => new[] { -5, int.MaxValue }.Select(
            flag => new Disagreement($"a switch {key} at {flag}", key, new() { [key] = flag }))),
        new("an empty skin", Skin, new() { [Skin] = "" }, Reads: CurrentSkin, Expected: "EraserIDKey_classic"),
        new("a huge skin", Skin, new() { [Skin] = new string('9', 100_000) }, Reads: CurrentSkin, Expected: "EraserIDKey_classic"),
        new("a huge name", Name, new() { [Name] = new string('W', 100_000) }, Reads: PlayerName, Expected: new string('W', PlayerSettingsService.NameLimit)),
    ];

    private static readonly string Shipped = File.ReadAllText(Path.Combine(SmudgeApp.ShippedAssets, "config/remote.json"));

    private readonly TempFolder _folder = new();
    private readonly GameDriver _game;
    private readonly Dictionary<string, string> _files = [];
    private readonly DateTimeOffset _then;
    private readonly List<string> _faults = [];
    private readonly Dictionary<string, object> _control;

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
            _control = SavedNow().ToDictionary(key => key, Read);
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
            Check($"{PreferencesFile} {kind}", PreferencesFile, damage, PreferencesFile);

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
                Check($"{file} {kind}", file, damage);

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
        Assert.Equal(PrizesOwned, _game.CountedPrizes().Count(prize => prize.What.StartsWith("the ticket prize", StringComparison.Ordinal)));
        foreach (var (what, key, values, level, reads, expected) in Disagreements)
        {
            _game.TakeErrors();
            try
            {
                Relaunch(PreferencesFile, text => Set(text, values));
                if (level is { } shown && _game.LevelNumber != shown)
                    _faults.Add($"{what}: shows level {_game.LevelNumber}, not {shown}");
                if (reads?.Invoke(_game) is { } read && !read.Equals(expected))
                    _faults.Add(Line($"{what}: reads {read}, not {expected}"));
                if (Changed([key, .. values.Keys]) is { Length: > 0 } changed)
                    _faults.Add(Line($"{what}: changed {changed}"));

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
        ("an object", _ => new JObject()),
        ("null", _ => JValue.CreateNull()),
        ("negative", value => value.Type == JTokenType.Float ? -2.5 : -5),
        ("the largest whole number", _ => int.MaxValue),
        ("huge", value => value.Type == JTokenType.String ? new string('9', 100_000) : 1e300),
        .. LooseNumbers.Select(number => ($"the number {number}", (Func<JToken, JToken>)(_ => new JRaw(number)))),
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
    private void Check(string what, string? file = null, Func<string, string>? damage = null, string? damagedKey = null, string? config = null)
    {
        try
        {
            Relaunch(file, damage, config);
            var changed = Changed(damagedKey is null ? [] : [damagedKey]);
            _game.ReachLevel(anyButton: false);
            _game.Solve();
            _game.ReachLevel(anyButton: false);
            if (changed.Length > 0)
                _faults.Add(Line($"{what}: changed {changed}"));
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

    /// <summary>The saved values, other than those damaged and those that follow from them, that an undamaged start leaves otherwise, or adds.</summary>
    private string Changed(string[] damaged)
    {
        var changed = SavedNow().Union(_control.Keys).Where(key => !Kept(key, damaged)).Take(5);
        return string.Join(", ", changed.Select(key => $"{key} from {_control.GetValueOrDefault(key, "nothing")} to {Read(key)}"));
    }

    /// <summary>The keys of the saved values, as the game would commit them now.</summary>
    private IEnumerable<string> SavedNow()
    {
        _game.Preferences.CommitNow();
        return Parse(File.ReadAllText(Path.Combine(_game.DataFolder, PreferencesFile))).Properties().Select(property => property.Name);
    }

    /// <summary>A saved value is kept when it is what an undamaged start leaves, or still what it was saved as.</summary>
    private bool Kept(string key, string[] damaged)
    {
        if (damaged.Any(damagedKey => damagedKey == PreferencesFile || key == damagedKey || Follows.Any(pair =>
            damagedKey.StartsWith(pair.Key, StringComparison.Ordinal) && key.StartsWith(pair.Follower, StringComparison.Ordinal))))
            return true;

        var value = Read(key);
        return value.Equals(_control.GetValueOrDefault(key, float.NaN)) || (Saved.Property(key) is { } saved && value.Equals(Stored(saved)));
    }

    /// <summary>A saved value as the game reads it, as a number or a text; a missing one is not a number.</summary>
    private object Read(string key) => _game.Preferences.Peek(key) switch
    {
        string { Length: > 0 } text => text,
        long number => (float)number,
        float number when float.IsFinite(number) => number,
        double number when float.IsFinite((float)number) => (float)number,
        _ => float.NaN,
    };

    private static object Stored(JProperty saved) => saved.Value.Type == JTokenType.String ? (string)saved.Value! : (float)saved.Value;

    private static object Prize(GameDriver game) => game.Service<TicketsService>().NextRewardIndex;

    private static object Avatar(GameDriver game) => game.Service<PlayerSettingsService>().CurrentAvatarIndex;

    private static object CurrentSkin(GameDriver game) => game.Service<EraserSkinService>().CurrentSkinID;

    private static object PlayerName(GameDriver game) => game.Service<PlayerSettingsService>().Name;

    private static object Cups(GameDriver game) => game.Service<BattlePassService>().BattlePassCurrencyCount;

    private static string Shown(JToken value) => value.ToString(Formatting.None) is var text && text.Length > 20 ? $"of {text.Length} characters" : text;

    private sealed record Disagreement(
        string What, string Key, Dictionary<string, JToken> Values, int? Level = null, Func<GameDriver, object>? Reads = null, object? Expected = null);
}
