using System.CommandLine;
using Backroads.Desktop.Sound;
using Backroads.Engine.Audio;

namespace Backroads.Playtest.Listening;

/// <summary>
/// Plays a steady tone through the window's own mixer for a moment, for a test to catch what the sound card is sent
/// and hold it against what the desk mixed.
/// </summary>
public static class CardTone
{
    public const float Amplitude = 0.5f;

    const float Hertz = 441;
    const int Frames = 10;
    const int FrameMilliseconds = 15;
    const int LongestOpening = 1000;

    static readonly SoundClip Tone = new("tone", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Amplitude * Sin(Tau * Hertz * i / SoundClip.SampleRate);
    });

    public static Command Command()
    {
        var command = new Command("card-tone") { Hidden = true };
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        using var game = HeadlessGame.Empty();
        game.Scene.Root.Add(new Entity("Ears").With(new Viewpoint()));
        game.Scene.Root.Attach(new SoundSource { Clip = Tone, Loop = true }).Play();
        using var mixer = new Mixer();
        for (int wait = 0; wait < LongestOpening && !mixer.IsOpen; wait++)
            Thread.Sleep(FrameMilliseconds);
        for (int frame = 0; frame < Frames; frame++)
        {
            game.Frame();
            mixer.Update(game.Runtime);
            Thread.Sleep(FrameMilliseconds);
        }
    }
}
