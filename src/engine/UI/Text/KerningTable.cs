/*
 * Collects the offsets of the usable pair tables once, in the constructor, and leaves the bytes
 * undecoded; Between then walks those tables on each call. A table's coverage tells whether it
 * knows the first glyph, and its amounts are stored per glyph pair or per pair of classes. Offsets
 * stored in the data count from the structure that holds them, while those passed between the
 * methods count from the start of the data.
 */
using System.Buffers.Binary;

namespace Kestrune.Engine;

/// <summary>Reads pair kerning from an OpenType GPOS table, which the rasteriser itself ignores.</summary>
internal sealed class KerningTable
{
    public const uint Tag = ('G' << 24) | ('P' << 16) | ('O' << 8) | 'S';

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    /// <summary>
    /// ByGlyph's 4-byte and ByClass's 2-byte records hold only for tables whose sole value is the
    /// first glyph's advance.
    /// </summary>
    private const int AdvanceOnly = 4;

    private readonly byte[] _data;
    private readonly List<int> _pairTables = [];

    public KerningTable(byte[] data)
    {
        _data = data;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
        {
            var lookup = lookups + Word(lookups + 2 + 2 * i);
            for (var j = 0; j < Word(lookup + 4); j++)
                AddTable(Word(lookup), lookup + Word(lookup + 6 + 2 * j));
        }
    }

    /// <summary>The change to the first glyph's advance, in font units.</summary>
    public int Between(int first, int second)
    {
        // The tables' order decides. A class table that covers the first glyph ends the search,
        // even with 0, while a glyph-pair table that lacks the second glyph passes it on.
        foreach (var table in _pairTables)
        {
            if (CoverageIndex(table + Word(table + 2), first) is not { } covered)
                continue;
            if (Word(table) == 2)
                return ByClass(table, first, second);
            if (ByGlyph(table + Word(table + 10 + 2 * covered), second) is { } amount)
                return amount;
        }
        return 0;
    }

    private void AddTable(int type, int table)
    {
        // An extension wraps another table, giving its real type and a 32-bit offset from itself.
        if (type == ExtensionLookup)
            AddTable(Word(table + 2), table + BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(table + 4)));
        else if (type == PairLookup && Word(table + 4) == AdvanceOnly && Word(table + 6) == 0)
            _pairTables.Add(table);
    }

    private int? ByGlyph(int pairs, int second)
    {
        for (var i = 0; i < Word(pairs); i++)
        {
            if (Word(pairs + 2 + 4 * i) == second)
                return (short)Word(pairs + 4 + 4 * i);
        }
        return null;
    }

    private int ByClass(int table, int first, int second)
    {
        var row = ClassOf(table + Word(table + 8), first);
        var column = ClassOf(table + Word(table + 10), second);
        // With 10 columns, row 2 and column 3 give value 23, at byte 62 of the table. The cast
        // restores the sign that Word drops.
        return (short)Word(table + 16 + 2 * (row * Word(table + 14) + column));
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // A range stores its first glyph's index: if glyphs 40 to 50 start at index 7, glyph 43
        // has index 10.
        if (Word(coverage) == 2)
            return RangeOf(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

        for (var i = 0; i < Word(coverage + 2); i++)
        {
            if (Word(coverage + 4 + 2 * i) == glyph)
                return i;
        }
        return null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return RangeOf(classes, glyph) is { } range ? Word(range + 4) : 0;

        // Glyphs outside the listed run belong to class 0.
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Finds the (first, last, value) record that holds a glyph.</summary>
    private int? RangeOf(int ranges, int glyph)
    {
        for (var i = 0; i < Word(ranges + 2); i++)
        {
            var range = ranges + 4 + 6 * i;
            if (glyph >= Word(range) && glyph <= Word(range + 2))
                return range;
        }
        return null;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(offset));
}
