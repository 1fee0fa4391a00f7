/*
 * Writes a 44-byte header and then the samples, left before right, so the sizes are worked out
 * from the frame count before any sound is written.
 */
using Backroads.Engine.Audio;

namespace Backroads.Playtest.Listening;

/// <summary>Writes stereo as a 16-bit WAV file, which any player and editor opens.</summary>
static class WaveFile
{
    const short Channels = 2;
    const short Bits = 16;
    const short Pcm = 1;
    const int HeaderBytes = 36;

    public static void Write(string path, IReadOnlyList<Vector2> frames)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int blockAlign = Channels * Bits / 8;
        int dataBytes = frames.Count * blockAlign;
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 more bytes of header, then the data at 4 bytes a
        // frame.
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var frame in frames)
        {
            writer.Write(ToShort(frame.X));
            writer.Write(ToShort(frame.Y));
        }
    }

    /// <summary>
    /// Clamped first, as a louder sample would not fit a short: 1.5 gives 32767 and -1 gives
    /// -32767.
    /// </summary>
    static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
