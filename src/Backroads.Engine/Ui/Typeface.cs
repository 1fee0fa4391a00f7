using System.Reflection;

namespace Backroads.Engine.Ui;

/// <summary>One weight of Inter. It measures text with no window. A size is the height of the em square.</summary>
public sealed class Typeface
{
    readonly FontTables tables;

    Typeface(string fileName)
    {
        File = Unpack(fileName);
        tables = new FontTables(File);
    }

    public static Typeface Regular { get; } = new("Inter-Medium");

    public static Typeface Bold { get; } = new("Inter-Bold");

    /// <summary>The TrueType file.</summary>
    public byte[] File { get; }

    /// <summary>How far a line reaches above its baseline, in ems.</summary>
    public float Ascent => tables.Ascent;

    /// <summary>How far a line reaches below its baseline, in ems.</summary>
    public float Descent => tables.Descent;

    public bool Has(char letter) => tables.Glyph(letter) != 0;

    /// <summary>How far a letter moves the pen, in ems.</summary>
    public float Advance(char letter) => tables.Advance(tables.Glyph(letter));

    public float Width(ReadOnlySpan<char> text, float size)
    {
        float ems = 0;
        foreach (char letter in text)
            ems += Advance(letter);
        return ems * size;
    }

    /// <summary>How far the baseline lies below the middle of a line.</summary>
    public float Drop(float size) => (Ascent - Descent) / 2 * size;

    // The package keeps its files in one resource: index length, version, count, (path, offset, size) entries, data.
    static byte[] Unpack(string fileName)
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("inter")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var reader = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (int entries = reader.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileNameWithoutExtension(path) != fileName)
                continue;
            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"The font package lacks {fileName}.");
    }
}
