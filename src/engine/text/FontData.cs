using System.Buffers.Binary;
using System.Text;

namespace Pellivane.Engine;

/// <summary>A place in a TrueType file, from which its big-endian numbers are read.</summary>
readonly struct FontData(byte[] file, int start = 0)
{
    public int Unsigned(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int Signed(int offset) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(start + offset));

    public int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public string Tag(int offset) => Encoding.ASCII.GetString(file, start + offset, 4);

    public FontData At(int offset) => new(file, start + offset);

    /// <summary>The place that the two-byte offset stored at <paramref name="offset"/> points to.</summary>
    public FontData Follow(int offset) => At(Unsigned(offset));

    /// <summary>The named table, asked of the start of the file.</summary>
    public FontData Table(string tag)
    {
        for (var i = 0; i < Unsigned(4); i++)
            if (Tag(12 + i * 16) == tag) return At(Long(20 + i * 16));
        throw new InvalidDataException($"The font has no '{tag}' table.");
    }
}
