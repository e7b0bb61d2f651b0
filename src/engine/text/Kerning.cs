/*
 * Looks up the kerning of two glyphs in the pair tables of a font. The constructor gathers the
 * tables that Between can read, from all lookups in file order, and Between takes the first answer
 * among them. Offsets count from the start of the table that holds them.
 */
namespace Pellivane.Engine;

/// <summary>How much closer than usual a font sets two letters, such as A and V; read from its GPOS table.</summary>
sealed class Kerning
{
    const int PairLookup = 2, ExtensionLookup = 9, AdvanceOnly = 4;

    readonly List<FontData> pairTables = [];

    public Kerning(FontData positioning)
    {
        var lookups = positioning.Follow(8);
        for (var i = 0; i < lookups.Unsigned(0); i++)
        {
            var lookup = lookups.Follow(2 + i * 2);
            for (var j = 0; j < lookup.Unsigned(4); j++)
            {
                var (kind, table) = (lookup.Unsigned(0), lookup.Follow(6 + j * 2));
                // An extension only wraps another table: the real kind is at 2, and a four-byte
                // offset to it at 4.
                if (kind == ExtensionLookup) (kind, table) = (table.Unsigned(2), table.At(table.Long(4)));
                // Between relies on this filter: with one advance to a pair, a value takes two
                // bytes.
                if (kind == PairLookup && table.Unsigned(4) == AdvanceOnly && table.Unsigned(6) == 0) pairTables.Add(table);
            }
        }
    }

    /// <summary>What to add to the first glyph's advance, in the font's own units.</summary>
    public int Between(int first, int second)
    {
        foreach (var table in pairTables)
        {
            var index = IndexIn(table.Follow(2), first);
            if (index < 0) continue;
            if (table.Unsigned(0) == 2)
            {
                // The first glyph's class picks the row and the second's the column: row 2 of 10
                // columns, column 3, is cell 23. This answer is final, even when 0, whereas an
                // unlisted pair below moves on to the next table.
                var cell = ClassIn(table.Follow(8), first) * table.Unsigned(14) + ClassIn(table.Follow(10), second);
                return table.Signed(16 + cell * 2);
            }

            var pairs = table.Follow(10 + index * 2);
            for (var i = 0; i < pairs.Unsigned(0); i++)
                if (pairs.Unsigned(2 + i * 4) == second) return pairs.Signed(4 + i * 4);
        }
        return 0;
    }

    static int IndexIn(FontData coverage, int glyph)
    {
        // A range stores the index of its first glyph: if 40 to 50 starts at index 7, glyph 43 has
        // index 10.
        if (coverage.Unsigned(0) == 2)
            return RangeOf(coverage, glyph) is { } range ? range.Unsigned(4) + glyph - range.Unsigned(0) : -1;
        for (var i = 0; i < coverage.Unsigned(2); i++)
            if (coverage.Unsigned(4 + i * 2) == glyph) return i;
        return -1;
    }

    static int ClassIn(FontData classes, int glyph)
    {
        if (classes.Unsigned(0) == 2) return RangeOf(classes, glyph)?.Unsigned(4) ?? 0;
        var index = glyph - classes.Unsigned(2);
        return index >= 0 && index < classes.Unsigned(4) ? classes.Unsigned(6 + index * 2) : 0;
    }

    static FontData? RangeOf(FontData ranges, int glyph)
    {
        for (var i = 0; i < ranges.Unsigned(2); i++)
        {
            var range = ranges.At(4 + i * 6);
            // Ranges ascend, so the first that ends at or after the glyph is the only candidate:
            // with 5 to 9 and 20 to 30, glyph 12 stops at the second and gets null.
            if (glyph <= range.Unsigned(2)) return glyph >= range.Unsigned(0) ? range : null;
        }
        return null;
    }
}
