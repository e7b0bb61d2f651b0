using System.Globalization;

namespace Pellivane.Engine;

/// <summary>Sets a text in lines: reads its markup, places each letter and breaks between words.</summary>
sealed class TextLayout
{
    /// <summary>The height of a line, as a share of the size of its largest letter.</summary>
    const float LineHeight = 1.15f;

    readonly List<Mark> marks = [];
    readonly List<Line> lines = [];

    /// <summary>A letter or an inline sprite, <c>X</c> from the start of its line.</summary>
    public record struct Mark(char Character, Sprite? Sprite, float Size, float X, float Advance);

    /// <summary>A run of marks, whose baseline is <c>Depth</c> below the top of the text.</summary>
    public readonly record struct Line(int First, int End, float Width, float Depth);

    public IReadOnlyList<Mark> Marks => marks;
    public IReadOnlyList<Line> Lines => lines;
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word had to be cut because it was wider than a whole line.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>Sets the block's text at <paramref name="scale"/> times its size, in lines no longer than the width.</summary>
    public void Set(TextBlock block, float scale, float width)
    {
        Read(block, scale);
        lines.Clear();
        (Size, CutsWord) = (Vector2.Zero, false);
        for (var first = 0; first < marks.Count;)
        {
            var end = FillLine(block.Font, first, width);
            AddLine(block, first, end);
            first = end;
        }
    }

    /// <summary>Cuts a line that is wider than the room, and ends it with an ellipsis that fits.</summary>
    public void CutShort(TextBlock block, float width)
    {
        const char Ellipsis = '\u2026';
        if (Size.X <= width || lines.Count != 1 || marks.Count == 0) return;
        var size = marks[0].Size;
        var dots = block.Font.GlyphOf(Ellipsis).Advance * size;
        var end = lines[0].End;
        while (end > 0 && marks[end - 1].X + marks[end - 1].Advance + dots > width) end--;
        while (end > 0 && marks[end - 1].Character == ' ') end--;
        marks.RemoveRange(end, marks.Count - end);
        marks.Add(new(Ellipsis, null, size, end > 0 ? marks[end - 1].X + marks[end - 1].Advance : 0, dots));
        (Size, CutsWord) = (Vector2.Zero, false);
        lines.Clear();
        AddLine(block, 0, marks.Count);
    }

    void Read(TextBlock block, float scale)
    {
        marks.Clear();
        var size = block.Size * scale;
        for (var rest = block.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (block.Plain) ReadLetter(block, ref rest, size);
            else if (TakeTag(ref rest, "<size=", out var newSize)) size = newSize * scale;
            else if (rest.StartsWith("</size>", StringComparison.Ordinal))
            {
                size = block.Size * scale;
                rest = rest["</size>".Length..];
            }
            else if (TakeTag(ref rest, "<sprite=", out var index))
            {
                if (index >= block.Sprites.Count) continue;
                var sprite = block.Sprites[(int)index];
                marks.Add(new('\0', sprite, size, 0, size * sprite.Size.X / sprite.Size.Y));
            }
            else ReadLetter(block, ref rest, size);
        }
    }

    void ReadLetter(TextBlock block, ref ReadOnlySpan<char> rest, float size)
    {
        var character = rest[0];
        var advance = block.Font.GlyphOf(character).Advance * size;
        if (character == '\n' || !char.IsControl(character)) marks.Add(new(character, null, size, 0, advance));
        rest = rest[1..];
    }

    static bool TakeTag(ref ReadOnlySpan<char> text, string opening, out float value)
    {
        value = 0;
        if (!text.StartsWith(opening, StringComparison.Ordinal)) return false;
        var close = text.IndexOf('>');
        if (close < 0) return false;
        var number = text[opening.Length..close];
        if (!float.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value)) return false;
        if (!float.IsFinite(value)) return false;
        text = text[(close + 1)..];
        return true;
    }

    /// <summary>Places marks from the first until the line is full, and says where the next line starts.</summary>
    int FillLine(Font font, int first, float width)
    {
        var (x, wordStart) = (0f, first);
        Glyph? before = null;
        for (var i = first; i < marks.Count; i++)
        {
            var mark = marks[i];
            if (mark.Character == '\n') return i + 1;
            var glyph = mark.Sprite is null ? font.GlyphOf(mark.Character) : null;
            if (before is not null && glyph is not null) x += font.Kern(before, glyph) * mark.Size;
            marks[i] = mark with { X = x };
            (x, before) = (x + mark.Advance, glyph);
            if (mark.Character == ' ') wordStart = i + 1;
            else if (x > width && i > first)
            {
                CutsWord |= wordStart == first;
                return wordStart == first ? i : wordStart;
            }
        }
        return marks.Count;
    }

    void AddLine(TextBlock block, int first, int end)
    {
        var size = 0f;
        for (var i = first; i < end; i++) size = Math.Max(size, marks[i].Size);
        while (end > first && marks[end - 1].Character is ' ' or '\n') end--;

        // Capitals are centred in the line, so that a label sits in the middle of its button.
        var height = size * LineHeight;
        var top = Size.Y + (lines.Count == 0 ? 0 : height * (block.LineSpacing - 1));
        var width = end > first ? marks[end - 1].X + marks[end - 1].Advance : 0;
        lines.Add(new(first, end, width, top + (height + size * block.Font.CapHeight) / 2));
        Size = new(Math.Max(Size.X, width), top + height);
    }
}
