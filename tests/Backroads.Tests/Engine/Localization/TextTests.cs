/*
 * Checks the translations for completeness against English, and the lookup and formatting that
 * turn keys and numbers into text. The language is static state in Texts, so the tests that depend
 * on it set it after their game or runtime has been made.
 */
using System.Text.RegularExpressions;

namespace Backroads.Tests.Engine.Localization;

public class TextTests
{
    public static TheoryData<SupportedLanguages> Languages => [.. Texts.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryKeyHasATextWithTheSamePlaceholdersAsInEnglish(SupportedLanguages language)
    {
        var english = Content.Translations.In(SupportedLanguages.English);
        var texts = Content.Translations.In(language);

        Assert.Empty(Enum.GetNames<WordIDs>().Except(texts.Keys));
        // Equal in both directions: a key that English does not have fails as well as a missing
        // one.
        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text.Value)));
        Assert.All(texts, text => Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value)));

        // Takes just the brace and first digit, so a format after the number may differ. Sorting
        // lets a language change the word order: "{1} of {0}" matches "{0} of {1}".
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d").Select(m => m.Value).Order();
    }

    [Fact]
    public void AJoinedPhraseFollowsTheLanguage()
    {
        using var game = HeadlessGame.Empty();
        // Joined before the language changes and read after it, so the phrase must look its words
        // up on reading.
        var phrase = WordIDs.yes.Text() + ": " + 3;

        Assert.Equal("Yes: 3", phrase.ToString());
        Texts.Language = SupportedLanguages.Spanish;
        Assert.Equal("Sí: 3", phrase.ToString());
    }

    [Fact]
    public void ALanguageThatLacksATextFallsBackToEnglish()
    {
        using var runtime = new Runtime(new HeadlessHost(), new Translations(typeof(TextTests).Assembly), []);
        Texts.Language = SupportedLanguages.German;

        Assert.Equal("Only in English", Texts.Get("untranslated"));
    }

    [Theory]
    [InlineData("vaz2106")]
    [InlineData("228")]
    public void AKeyStringMustBeTheExactName(string wrongName)
    {
        // One name differs in case, the other is the number of a real key, which plain enum
        // parsing would accept.
        using var game = HeadlessGame.Empty();

        Assert.Equal(((WordIDs)228).Text().ToString(), Words.Text("Vaz2106").ToString());
        Assert.Equal("", Words.Text(wrongName).ToString());
        Assert.Equal([wrongName + " could not be found, check your spelling"], game.Host.Errors);
    }

    [Theory]
    [InlineData(-0.3f, "0", "00:00:30")]
    [InlineData(65.25f, "65", "01:05:25")]
    [InlineData(82.5f, "83", "01:22:50")]
    [InlineData(599.99f, "600", "09:59:99")]
    public void NumbersAndTimesAreRounded(float value, string whole, string stopwatch)
    {
        // A half goes up, 82.5 to 83, and -0.3 gives no "-0". The stopwatch shows minutes, seconds
        // and hundredths, drops the sign and does not round 599.99 up to ten minutes.
        Assert.Equal(whole, Format.Whole(value));
        Assert.Equal(stopwatch, Format.Stopwatch(value));
    }
}
