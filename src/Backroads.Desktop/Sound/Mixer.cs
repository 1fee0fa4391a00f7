using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Backroads.Engine.Audio.Mixing;
using Raylib_cs;

namespace Backroads.Desktop.Sound;

/// <summary>Plays the game's sound on the sound card, or does nothing if there is none. One to a process.</summary>
public sealed class Mixer : IDisposable
{
    const int FloatBits = 32;
    const int Stereo = 2;

    /// <summary>
    /// What the sound library leaves of a stream that stands in the middle, by its law for panning: 0.6875 in each ear,
    /// measured on its output. Turned up by as much, the card plays just what the desk mixed, as `listen` hears it.
    /// </summary>
    const float CentrePan = 0.6875f;

    // The device's callback carries no context, so it can only find its desk here.
    static volatile MixingDesk? desk;

    readonly Task<AudioStream?> opening;

    /// <summary>Returns at once: a sound server can take seconds to answer, and the menu does not wait for it.</summary>
    public Mixer() => opening = OnOwnThread(Open);

    /// <summary>Whether a sound card has taken the stream.</summary>
    public bool IsOpen => opening is { IsCompletedSuccessfully: true, Result: not null };

    /// <summary>Call after every frame, also while the game has lost focus.</summary>
    public void Update(Runtime runtime) => desk?.Update(runtime);

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        desk = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static unsafe AudioStream? Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, FloatBits, Stereo);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentrePan);
        Raylib.PlayAudioStream(stream);
        desk = new MixingDesk(OnOwnThread);
        return stream;
    }

    /// <summary>Not the thread pool, where a click would queue behind the meshes being built.</summary>
    static Task<T> OnOwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint count)
    {
        var frames = new Span<Vector2>(buffer, (int)count);
        if (desk is { } playing)
            playing.Mix(frames);
        else
            frames.Clear();
    }
}
