/*
 * Opens the main menu in a headless game and checks loading into the world, language choice,
 * links, the offline notice and quitting. Loading is followed by waiting until the current scene
 * is no longer the menu, after which the intro is skipped to reach play. The language tests rest
 * on the saved language index, which must survive a restart and keep its meaning.
 */
namespace Backroads.Tests.Game.Shell;

public sealed class MainMenuTests
{
    static readonly int Languages = Texts.Languages.Count;
    static readonly int Russian = Texts.IndexOf(SupportedLanguages.Russian);

    /// <summary>Each language's flag, as the selector is given it.</summary>
    static Picture FlagOf(LanguagePanel panel, SupportedLanguages language) =>
        (Picture)typeof(LanguagePanel).GetProperty($"{language}Flag")!.GetValue(panel)!;

    [Fact]
    public void Enter_loads_the_world_behind_a_bar_that_fills()
    {
        using var game = HeadlessGame.Open(Content.Menu);
        // The menu scene is kept so that the end of the load shows as a change of scene.
        var (menu, bar) = (game.Scene, LoadingManager.Instance.loadingSlider);
        game.Tap(Key.Enter);
        Assert.True(game.Shows(WordIDs.loading.Text()));
        List<float> shares = [];
        game.FramePlayed += () => shares.Add(bar.Share);
        game.WaitUntil(() => game.Scene != menu);
        // A list equal to its sorted self never falls, so the bar may pause but not run backwards.
        Assert.Equal(shares.Order(), shares);
        // At least one share in between rules out a bar that jumps straight from empty to full.
        Assert.Contains(shares, share => share is > 0 and < 1);
        game.Click(Phrase.Of("intro.skip"));
        game.Started();
        Assert.True(ChangeController.Instance.player.IsLive);
        Assert.False(game.Scene.Screen.IsCursorFree);
    }

    [Fact]
    public void A_load_goes_on_without_focus_and_the_world_it_opens_waits_for_the_player()
    {
        using var game = HeadlessGame.Open(Content.Menu);
        var menu = game.Scene;
        game.Tap(Key.Enter);
        game.Runtime.SetFocus(false);
        game.WaitUntil(() => game.Scene != menu);
        // The load finished without focus, but the opened world must stand still: two seconds of
        // waiting may not move the real-time clock until focus returns.
        double opened = Time.RealElapsed;
        game.Wait(2);
        Assert.Equal(opened, Time.RealElapsed);
        game.Runtime.SetFocus(true);
        game.Click(Phrase.Of("intro.skip"));
        game.Started();
        Assert.True(ChangeController.Instance.player.IsLive);
    }

    [Fact]
    public void A_first_run_is_Russian_and_the_arrows_change_the_texts_at_once_and_for_good()
    {
        var host = new HeadlessHost();
        using (var first = HeadlessGame.Open(Content.Menu, host))
        {
            Assert.True(first.Shows("Играть"));
            var panel = first.Scene.Screen.FindInChildren<LanguagePanel>()!;
            // The flags must all differ, or the comparison in the loop could not tell one language
            // from another.
            Assert.Distinct(Texts.Languages.Select(language => FlagOf(panel, language)));
            // One click per language goes full circle. With five languages and Russian at 3, the
            // second click wraps to (3 + 2) % 5 = 0 and the fifth is back at 3.
            for (int step = 1; step <= Languages; step++)
            {
                first.Click("Next language");
                int index = (Russian + step) % Languages;
                var expected = (FlagOf(panel, Texts.Languages[index]), index);
                Assert.Equal(expected, (panel.flagImage.Picture!, SavedData.CurrentLanguage));
                Assert.True(first.Shows(WordIDs.startGame.Text()));
                Assert.Empty(first.TextFaults());
                bool isRussian = Texts.Languages[index] == SupportedLanguages.Russian;
                // Cyrillic letters must be visible in Russian and in no other language, which
                // catches a text left untranslated.
                Assert.Equal(isRussian, first.VisibleTexts().Any(text => text.Any(letter => letter is >= 'А' and <= 'я')));
            }
            // The circle ended on Russian, which is also the first-run language. One step back
            // leaves a choice that the second game can only know from the save.
            first.Click("Previous language");
        }
        using var second = HeadlessGame.Empty(host);
        // Opens the world without passing through the menu, so the saved language has to apply
        // there too.
        second.Runtime.OpenScene(Content.OpenWorld);
        // The count is added before the remainder is taken, so the index stays valid even if
        // Russian were at 0.
        Assert.Equal(Texts.Languages[(Russian + Languages - 1) % Languages], Texts.Language);
    }

    /// <summary>Saves hold the index, so each language keeps its number for good, whatever order the code lists.</summary>
    [Theory]
    [InlineData(0, SupportedLanguages.English, "Play")]
    [InlineData(1, SupportedLanguages.French, "Jouer")]
    [InlineData(2, SupportedLanguages.German, "Spielen")]
    [InlineData(3, SupportedLanguages.Russian, "Играть")]
    [InlineData(4, SupportedLanguages.Spanish, "Jugar")]
    public void Each_language_has_its_saved_index_for_good(int index, SupportedLanguages language, string play)
    {
        // The index is saved before the menu opens, so the language comes from the save and not
        // from a click.
        using var game = HeadlessGame.Open(Content.Menu, Saves.Settled(() => SavedData.CurrentLanguage = index));
        Assert.Equal(language, Texts.Language);
        Assert.True(game.Shows(play));
        Assert.Equal(index, Texts.IndexOf(language));
    }

    [Fact]
    public void A_saved_index_that_names_no_language_leaves_English()
    {
        // An unusable index leads to English, unlike a save with no choice in it, which starts in
        // Russian.
        using var game = HeadlessGame.Open(Content.Menu, Saves.Settled(() => SavedData.CurrentLanguage = 7));
        Assert.True(game.Shows("Play"));
    }

    [Fact]
    public void Each_link_opens_its_own_address_and_one_without_an_address_has_no_button()
    {
        // One link has an address at a time, so finding a single link button also proves that the
        // others have none.
        foreach (var link in Enum.GetValues<Link>())
        {
            string address = $"https://example.org/{link}";
            var links = new Dictionary<Link, WebAddress> { [link] = WebAddress.Parse(address)! };
            using var game = HeadlessGame.Open(Content.Menu, new HeadlessHost { Settings = new() { Links = links } });
            // A link's button carries the name of its enum member, and IsDefined uses that to pick
            // it out of all the visible buttons.
            game.Click(Assert.Single(game.VisibleButtons(), button => Enum.IsDefined(typeof(Link), button.Name)));
            Assert.Equal([address], game.Host.OpenedLinks);
        }
    }

    [Fact]
    public void Offline_it_says_so_in_the_log_and_the_exit_button_quits()
    {
        using var game = HeadlessGame.Open(Content.Menu, new HeadlessHost { IsOnline = false });
        Assert.Contains((LogLevel.Info, "Internet not available"), game.Host.Logged);
        game.Click(Phrase.Of("settings.quit"));
        Assert.True(game.Host.HasQuit);
    }
}
