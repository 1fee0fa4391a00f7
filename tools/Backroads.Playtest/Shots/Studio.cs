/*
 * Turns a Shot into a PNG and a line of figures. Take makes the host, opens a game on it and runs
 * the stage, then Save draws the result. Each shot has a game of its own, but the window and the
 * presenter pass from one shot to the next.
 */
using Backroads.Desktop.Rendering;
using Backroads.Desktop.Windowing;

namespace Backroads.Playtest.Shots;

/// <summary>Plays each shot in a game of its own and saves the picture.</summary>
sealed class Studio(Window window, Presenter presenter, DirectoryInfo folder, string language)
{
    public static readonly IReadOnlyDictionary<string, SupportedLanguages> Languages =
        new Dictionary<string, SupportedLanguages>
        {
            ["en"] = SupportedLanguages.English,
            ["fr"] = SupportedLanguages.French,
            ["de"] = SupportedLanguages.German,
            ["ru"] = SupportedLanguages.Russian,
            ["es"] = SupportedLanguages.Spanish,
        };

    /// <returns>Whether all went well. If not, the reason has been printed.</returns>
    public bool Take(Shot shot)
    {
        try
        {
            var host = shot.Host();
            // Has to come before the game opens on this host, so that whatever reads the saved
            // language at the start finds the chosen one.
            host.Save.Save(KeysForSave.currentLanguage, Texts.IndexOf(Languages[language]));
            using var game = shot.SceneIndex is { } index ? HeadlessGame.Open(index, host) : HeadlessGame.Empty(host);
            // Has to come before the stage, which may read it: Shot.OfModel fits its model to this
            // width and height.
            game.Runtime.WindowSize = window.Size;
            Texts.Language = Languages[language];
            shot.Stage(game);
            Save(shot.Name, game);
            // Checked after the picture is saved, so a shot that fails for its texts still leaves
            // a PNG to look at.
            var faults = game.TextFaults();
            foreach (string fault in faults)
                Console.Error.WriteLine($"{shot.Name}: {fault}");
            return faults.Count == 0;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            return false;
        }
    }

    void Save(string name, HeadlessGame game)
    {
        game.Scene.Screen.Arrange(window.Size);
        // The last thing this presenter drew was another shot's game, so the cut comes before the
        // first draw.
        presenter.Cut();
        presenter.Draw(game.Runtime);
        folder.Create();
        window.SaveScreenshot(Path.Combine(folder.FullName, $"{name}.png"));
        window.ShowFrame();

        // The figures of a frame in play, which does not redraw all the shadows.
        presenter.Draw(game.Runtime);
        window.ShowFrame();
        Console.WriteLine($"{name}: {presenter.Stats.Triangles} triangles, {presenter.Stats.DrawCalls} draw calls");
    }
}
