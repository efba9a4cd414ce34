using System.Globalization;
using System.Text.RegularExpressions;

namespace Smudge.Publisher;

/// <summary>The texts of <c>texts/CODE.yaml</c>, with English for whatever a language lacks.</summary>
public sealed partial class QZLocalizationService
{
    public const string OverrideLanguageKey = "PELMORA_ENGINE_OVERRIDE_SYSTEM_LANGUAGES";

    private readonly Runtime _runtime;
    private Dictionary<string, string> _texts = [];

    internal QZLocalizationService(Runtime runtime) => _runtime = runtime;

    public static QZLocalizationService Instance => QZManager.Instance.Localization;

    internal PelmoraLanguage Language { get; private set; } = PelmoraLanguage.English;

    [GeneratedRegex(@"\{[0-4]\}")]
    private static partial Regex Placeholder { get; }

    /// <summary><see cref="PelmoraLanguage.Unknown"/> when none is stored.</summary>
    public PelmoraLanguage GetOverrideLanguage() => LanguageCodes.Parse(_runtime.Preferences.GetString(OverrideLanguageKey));

    internal void Choose(string? askedFor, PelmoraLanguage stored)
    {
        var system = CultureInfo.CurrentUICulture.Name;
        var (language, source) = askedFor is not null ? (LanguageCodes.Parse(askedFor), $"The language asked for, \"{askedFor}\",")
            : stored != PelmoraLanguage.Unknown ? (stored, $"The stored language, {stored},")
            : (LanguageCodes.Parse(system), $"The system's language, \"{system}\",");
        Language = HasTexts(language) ? language : PelmoraLanguage.English;
        if (Language != language)
            Log.Info($"{source} is not one that the game has: it plays in English.");

        _texts = new(Table("en"));
        var code = LanguageCodes.CodeOf(Language);
        if (code.IndexOf('-') is > 0 and var dash)
            Overlay(Table(code[..dash]));
        Overlay(Table(code));
    }

    // A regional table ("zh-hant") lays its texts over those of its language ("zh"), which lay theirs over English.
    private void Overlay(Dictionary<string, string> table)
    {
        foreach (var (key, text) in table)
            _texts[key] = text;
    }

    private bool HasTexts(PelmoraLanguage language) =>
        language != PelmoraLanguage.Unknown && _runtime.Assets.Exists($"texts/{LanguageCodes.TableOf(language)}.yaml");

    internal bool Has(string key) => _texts.ContainsKey(key);

    internal string Get(string key, params ReadOnlySpan<string?> values)
    {
        var text = _texts.GetValueOrDefault(key, key);
        foreach (var value in values)
        {
            if (value is not null)
                return Substitute(text, [.. values]);
        }

        return text;
    }

    /// <summary>The form of the key's text that the count takes in the language, with the count for its {0}.</summary>
    internal string GetCounted(string key, int count) =>
        Substitute(PluralForms.Choose(_texts.GetValueOrDefault(key, key), Language, count), [count.ToString(CultureInfo.InvariantCulture)]);

    // One pass, so that a value which looks like a placeholder is not replaced in its turn.
    private static string Substitute(string text, string?[] values) =>
        Placeholder.Replace(text, match => values.ElementAtOrDefault(match.ValueSpan[1] - '0') ?? match.Value);

    private Dictionary<string, string> Table(string code)
    {
        var path = $"texts/{code}.yaml";
        return _runtime.Assets.Exists(path) ? _runtime.Assets.Load<Dictionary<string, string>>(path) : [];
    }
}
