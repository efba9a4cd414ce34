namespace Smudge.Publisher;

/// <summary>
/// A text that names a count gives each form the count can take, split by "|", in the order of its language's rule:
/// "Reward in {0} second|Reward in {0} seconds". The whole phrase is written out for each form, since the form of a
/// word may also hang on the words around it (Russian says "через 1 секунду", not "секунда").
/// </summary>
public static class PluralForms
{
    public const char Separator = '|';

    /// <summary>How many forms a text of the language gives.</summary>
    public static int Count(PelmoraLanguage language) => LanguageCodes.TableOf(language) switch
    {
        "ja" or "zh" => 1,
        "ru" or "uk" or "be" => 3,
        _ => 2,
    };

    /// <summary>Which of the language's forms a whole number takes, from 0.</summary>
    public static int Of(PelmoraLanguage language, int count)
    {
        var n = Math.Abs((long)count);
        return LanguageCodes.TableOf(language) switch
        {
            "ja" or "zh" => 0,
            // One, few, many: 1 and 21 секунду, 2 to 4 and 22 секунды, 5 to 20 and 25 секунд.
            "ru" or "uk" or "be" => (n % 10, n % 100) switch
            {
                (1, not 11) => 0,
                (2 or 3 or 4, not (12 or 13 or 14)) => 1,
                _ => 2,
            },
            // Brazilian Portuguese, like French, says "0 segundo" as it says "1 segundo".
            "fr" or "pt" => n <= 1 ? 0 : 1,
            _ => n == 1 ? 0 : 1,
        };
    }

    /// <summary>The form of <paramref name="text"/> that <paramref name="count"/> takes; the last one if the text gives fewer.</summary>
    public static string Choose(string text, PelmoraLanguage language, int count)
    {
        var forms = text.Split(Separator);
        return forms[Math.Min(Of(language, count), forms.Length - 1)];
    }
}
