/*
 * Steps through the languages, shows the matching flag and saves the choice as an index into the
 * list of languages. The arrows change Texts.Language first; the flag and the saved index are then
 * both derived from it.
 */
namespace Backroads.Game.Hud;

/// <summary>The language selector: a flag between two arrows.</summary>
public sealed class LanguagePanel : Component
{
    public required Image flagImage { get; init; }

    public required Picture EnglishFlag { get; init; }

    public required Picture FrenchFlag { get; init; }

    public required Picture GermanFlag { get; init; }

    public required Picture RussianFlag { get; init; }

    public required Picture SpanishFlag { get; init; }

    static SupportedLanguages supportedLanguages => Texts.Language;

    /// <summary>A scene calls this before anything of it is drawn. An index that names no language changes nothing.</summary>
    public static void ApplySavedLanguage()
    {
        int index = SavedData.CurrentLanguage;
        // Guards against a stale or damaged save: with 5 languages, a stored 5 or -1 fails the
        // check and the current language stays.
        if (index >= 0 && index < Texts.Languages.Count)
            Texts.Language = Texts.Languages[index];
    }

    public void NextLanguage()
    {
        Texts.NextLanguage();
        SetFlagsAndSave();
    }

    public void PreviousLanguage()
    {
        Texts.PreviousLanguage();
        SetFlagsAndSave();
    }

    protected override void OnStart() => LoadFlagsAndLanguage();

    void LoadFlagsAndLanguage()
    {
        ApplySavedLanguage();
        ShowFlag();
    }

    /// <summary>
    /// Call after Texts has switched, since both lines read the language now in force.
    /// </summary>
    void SetFlagsAndSave()
    {
        ShowFlag();
        SavedData.CurrentLanguage = Texts.IndexOf(supportedLanguages);
    }

    /// <summary>
    /// English doubles as the default, so a language without a case here shows the English flag.
    /// </summary>
    void ShowFlag() => flagImage.Picture = supportedLanguages switch
    {
        SupportedLanguages.French => FrenchFlag,
        SupportedLanguages.German => GermanFlag,
        SupportedLanguages.Russian => RussianFlag,
        SupportedLanguages.Spanish => SpanishFlag,
        _ => EnglishFlag,
    };
}
