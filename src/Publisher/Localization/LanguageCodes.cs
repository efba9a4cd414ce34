using static Smudge.Publisher.PelmoraLanguage;

namespace Smudge.Publisher;

public static class LanguageCodes
{
    // A language's first code names its table of texts.
    private static readonly (string Code, PelmoraLanguage Language)[] Table =
    [
        ("af", Afrikaans), ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan),
        ("cs", Czech), ("da", Danish), ("nl", Dutch), ("en", English), ("et", Estonian), ("fo", Faroese), ("fi", Finnish),
        ("fr", French), ("de", German), ("el", Greek), ("he", Hebrew), ("hu", Hungarian), ("is", Icelandic),
        ("id", Indonesian), ("it", Italian), ("ja", Japanese), ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian),
        ("no", Norwegian), ("nb", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian), ("ru", Russian),
        ("sr", SerboCroatian), ("hr", SerboCroatian), ("sk", Slovak), ("sl", Slovenian), ("es", Spanish), ("sv", Swedish),
        ("th", Thai), ("tr", Turkish), ("uk", Ukrainian), ("vi", Vietnamese), ("hi", Hindi),
        ("zh", ChineseSimplified), ("zh", Chinese),
        ("zh-hant", ChineseTraditional), ("zh-tw", ChineseTraditional), ("zh-hk", ChineseTraditional),
    ];

    /// <summary>Reads a code (<c>ru</c>, <c>pt-BR</c>, <c>ja_JP</c>) or a name (<c>Russian</c>).</summary>
    public static PelmoraLanguage Parse(string text)
    {
        var tag = text.Trim().Replace('_', '-').ToLowerInvariant();
        return Table
            .Where(entry => $"{tag}-".StartsWith($"{entry.Code}-", StringComparison.Ordinal))
            .OrderByDescending(entry => entry.Code.Length)
            .Select(entry => entry.Language)
            .FirstOrDefault(tag.All(char.IsLetter) && Enum.TryParse(tag, true, out PelmoraLanguage named) ? named : Unknown);
    }

    public static string CodeOf(PelmoraLanguage language) => Array.Find(Table, entry => entry.Language == language).Code ?? "en";

    /// <summary>The code of the language's own table of texts, or of the one it lays its texts over: <c>zh</c> for <c>zh-hant</c>.</summary>
    public static string TableOf(PelmoraLanguage language) => CodeOf(language).Split('-')[0];
}
