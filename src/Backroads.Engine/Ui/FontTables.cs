/*
 * Reads the big-endian tables of a font once, then answers lookups. The constructor finds each
 * table through the directory, takes the line measures and expands the character map into an array
 * indexed by letter. Advance still reads the file's bytes, so the array passed in must stay
 * unchanged.
 */
using System.Buffers.Binary;
using System.Text;

namespace Backroads.Engine.Ui;

/// <summary>The tables of a TrueType file that say which glyph a letter has and how wide it is.</summary>
sealed class FontTables
{
    const int SegmentMapping = 4;

    readonly byte[] file;
    readonly ushort[] glyphs = new ushort[char.MaxValue + 1];
    readonly float unitsPerEm;
    readonly int metrics;
    readonly int metricCount;

    public FontTables(byte[] file)
    {
        this.file = file;
        int header = Table("hhea");
        unitsPerEm = Word(Table("head") + 18);
        Ascent = (short)Word(header + 4) / unitsPerEm;
        // The file counts depths below the baseline as negative; the sign is turned so that
        // Descent is normally positive.
        Descent = -(short)Word(header + 6) / unitsPerEm;
        metricCount = Word(header + 34);
        metrics = Table("hmtx");
        ReadGlyphs(Table("cmap"));
    }

    public float Ascent { get; }

    public float Descent { get; }

    /// <summary>0 for a letter that the font lacks.</summary>
    public int Glyph(char letter) => glyphs[letter];

    /// <summary>
    /// Glyphs past the last full entry share its advance.
    /// </summary>
    public float Advance(int glyph) => Word(metrics + 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;

    void ReadGlyphs(int maps)
    {
        int map = Enumerable.Range(0, Word(maps + 2))
            .Select(i => maps + Long(maps + 8 + 8 * i))
            .First(start => Word(start) == SegmentMapping);
        int stride = Word(map + 6);
        // Four parallel arrays hold ends, starts, shifts and jumps, with two spare bytes after the
        // ends. With three segments the stride is 6, so the first start lies at map + 22.
        for (int end = map + 14; end < map + 14 + stride; end += 2)
        {
            int first = Word(end + 2 + stride);
            int shift = Word(end + 2 + 2 * stride);
            int jump = end + 2 + 3 * stride;
            for (int letter = first; letter <= Word(end) && letter < char.MaxValue; letter++)
            {
                int glyph = Word(jump) == 0 ? letter : Word(jump + Word(jump) + 2 * (letter - first));
                // The cast wraps at 65536: letter 65 with shift 65500 gives glyph 29.
                glyphs[letter] = (ushort)(glyph == 0 ? 0 : glyph + shift);
            }
        }
    }

    int Table(string tag) => Long(8 + Enumerable.Range(0, Word(4))
        .Select(i => 12 + 16 * i)
        .First(entry => Encoding.ASCII.GetString(file, entry, 4) == tag));

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
