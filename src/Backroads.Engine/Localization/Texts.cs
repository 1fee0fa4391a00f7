namespace Backroads.Engine.Localization;

/// <summary>The current language and its texts.</summary>
public sealed class Texts
{
    public static readonly IReadOnlyList<SupportedLanguages> Languages = Enum.GetValues<SupportedLanguages>();

    readonly Translations translations;
    SupportedLanguages language = SupportedLanguages.English;

    internal Texts(Translations translations) => this.translations = translations;

    public static SupportedLanguages Language
    {
        get => Runtime.Current.Texts.language;
        set => Runtime.Current.Texts.language = value;
    }

    /// <summary>A language's place in <see cref="Languages"/>, which is also how it is saved.</summary>
    public static int IndexOf(SupportedLanguages language) => Languages.ToList().IndexOf(language);

    public static void NextLanguage() => StepLanguage(1);

    public static void PreviousLanguage() => StepLanguage(Languages.Count - 1);

    /// <summary>The text of a key as it reads now. A language that lacks it falls back to English.</summary>
    public static string Get(string key)
    {
        var translations = Runtime.Current.Texts.translations;
        if (translations.In(Language).TryGetValue(key, out string? text)
            || translations.In(SupportedLanguages.English).TryGetValue(key, out text))
            return text;
        ReportUnknown(key);
        return "";
    }

    /// <summary>Whether a key has a text, at least in English.</summary>
    public static bool Has(string key) =>
        Runtime.Current.Texts.translations.In(SupportedLanguages.English).ContainsKey(key);

    public static void ReportUnknown(string key) => Log.Error(key + " could not be found, check your spelling");

    static void StepLanguage(int places) =>
        Language = Languages[(IndexOf(Language) + places) % Languages.Count];
}
