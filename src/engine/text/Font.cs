namespace Pellivane.Engine;

/// <summary>A typeface, and the measures of its letters in ems (shares of the text's size).</summary>
public sealed class Font
{
    /// <summary>For titles, buttons and numbers.</summary>
    [Kept] public static readonly Font Black = new("Roboto-Black.ttf");

    /// <summary>For all other text.</summary>
    [Kept] public static readonly Font Bold = new("Roboto-Bold.ttf");

    // Outlines are rounded to this share of an em, so that texts of similar look share their pictures.
    const float OutlineStep = 1 / 128f;

    readonly Dictionary<(char, int), Glyph> glyphs = [];
    readonly Dictionary<(int, int), float> pairs = [];
    readonly FontData characters, advances, places, shapes;
    readonly Kerning kerning;
    readonly float unit;
    readonly int advanceCount;
    readonly bool longPlaces;

    Font(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"engine/fonts/{name}")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        File = bytes;

        var file = new FontData(bytes);
        unit = 1f / file.Table("head").Unsigned(18);
        longPlaces = file.Table("head").Unsigned(50) == 1;
        advanceCount = file.Table("hhea").Unsigned(34);
        CapHeight = file.Table("OS/2").Signed(88) * unit;
        (advances, places, shapes) = (file.Table("hmtx"), file.Table("loca"), file.Table("glyf"));
        characters = CharacterRanges(file.Table("cmap"));
        kerning = new Kerning(file.Table("GPOS"));
    }

    /// <summary>The TrueType file, for whoever paints the glyphs.</summary>
    public ReadOnlyMemory<byte> File { get; }

    public float CapHeight { get; }

    /// <summary>The picture of a character: the letter itself, or the letter grown by <paramref name="outline"/> ems.</summary>
    public Glyph GlyphOf(char character, float outline = 0)
    {
        var steps = (int)MathF.Ceiling(outline / OutlineStep);
        if (glyphs.TryGetValue((character, steps), out var glyph)) return glyph;
        var id = IdOf(character);
        var advance = advances.Unsigned(Math.Min(id, advanceCount - 1) * 4) * unit;
        return glyphs[(character, steps)] = new Glyph(this, id, advance, InkOf(id), steps * OutlineStep);
    }

    /// <summary>What to add to the gap between two neighbours; negative where they tuck into each other.</summary>
    public float Kern(Glyph first, Glyph second)
    {
        if (!pairs.TryGetValue((first.Id, second.Id), out var shift))
            pairs[(first.Id, second.Id)] = shift = kerning.Between(first.Id, second.Id) * unit;
        return shift;
    }

    static FontData CharacterRanges(FontData maps)
    {
        for (var i = 0; i < maps.Unsigned(2); i++)
            if (maps.At(maps.Long(8 + i * 8)) is var map && map.Unsigned(0) == 4) return map;
        throw new InvalidDataException("The font has no character map of format 4.");
    }

    int IdOf(char character)
    {
        // Four parallel arrays, each this many bytes long: last characters, first characters, deltas and offsets.
        var length = characters.Unsigned(6);
        for (var i = 0; i < length; i += 2)
        {
            if (character > characters.Unsigned(14 + i)) continue;
            var first = characters.Unsigned(16 + length + i);
            if (character < first) break;
            var delta = characters.Unsigned(16 + length * 2 + i);
            var offset = characters.At(16 + length * 3 + i);
            var id = offset.Unsigned(0) == 0 ? character : offset.Follow(0).Unsigned((character - first) * 2);
            return id == 0 ? 0 : (id + delta) & 0xffff;
        }
        return 0;
    }

    Rect? InkOf(int id)
    {
        if (PlaceOf(id) == PlaceOf(id + 1)) return null;
        var shape = shapes.At(PlaceOf(id));
        var (min, max) = (new Vector2(shape.Signed(2), shape.Signed(4)), new Vector2(shape.Signed(6), shape.Signed(8)));
        return new Rect(min * unit, max * unit);
    }

    int PlaceOf(int id) => longPlaces ? places.Long(id * 4) : places.Unsigned(id * 2) * 2;
}
