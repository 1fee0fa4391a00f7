using System.CommandLine;

namespace Backroads.Playtest;

/// <summary>Saves as fast as it can, the same number under many keys each frame, for a test to kill it midway.</summary>
public static class SaveChurn
{
    public const int Keys = 200;

    const int FrameLimit = 100_000;

    public static Command Command()
    {
        var path = new Argument<string>("FILE");
        var command = new Command("churn-save") { path };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetRequiredValue(path)));
        return command;
    }

    static void Run(string path)
    {
        using var file = new SqliteSaveFile(path);
        using var game = HeadlessGame.Empty(new HeadlessHost { Save = new SaveStore(file) });
        for (int frame = 0; frame < FrameLimit; frame++)
        {
            for (int key = 0; key < Keys; key++)
                game.Host.Save.Save($"key{key}", frame);
            game.Frame();
            Console.WriteLine(frame);
        }
    }
}
