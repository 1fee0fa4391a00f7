/*
 * Builds a row in which one LanguagePanel serves the flag and both arrows. The panel is made
 * first, because the row shows its flagImage and the arrows bind to its methods, and it is
 * attached to the finished row as a component.
 */
namespace Backroads.World.Screens;

/// <summary>The current language's flag and its own name, between two arrows.</summary>
static class LanguageSelector
{
    public static Row Build()
    {
        var panel = new LanguagePanel
        {
            flagImage = new Image().Sized(36, 24),
            EnglishFlag = Flags.English,
            FrenchFlag = Flags.French,
            GermanFlag = Flags.German,
            RussianFlag = Flags.Russian,
            SpanishFlag = Flags.Spanish,
        };
        return Kit.Row(
            Kit.IconButton(Icons.ArrowLeft).Named("Previous language").Bind(panel.PreviousLanguage),
            Kit.Row(panel.flagImage, Kit.Strong(Phrase.Of("menu.languageName"))).Justified(Align.Centre).Growing(),
            Kit.IconButton(Icons.ArrowRight).Named("Next language").Bind(panel.NextLanguage)).With(panel);
    }
}
