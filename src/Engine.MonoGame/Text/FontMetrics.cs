using System.Buffers.Binary;
using System.Text;

namespace BingoTrails.Engine.MonoGame.Text;

/// <summary>
/// Vertical metrics read from a TrueType file. FontStashSharp sizes a font by its line height (ascender to
/// descender); the engine sizes it by its em, as the game's layouts were made with, so sizes are converted.
/// </summary>
public static class FontMetrics
{
    /// <summary>Ascender minus descender in ems (DejaVu Sans: 1.164); 1 when the file's tables cannot be read.</summary>
    public static float LineHeightInEms(ReadOnlySpan<byte> ttf)
    {
        try
        {
            int font = 0;
            if (Tag(ttf, 0) == "ttcf") font = (int)BinaryPrimitives.ReadUInt32BigEndian(ttf[12..]); // first face of a collection
            int tables = BinaryPrimitives.ReadUInt16BigEndian(ttf[(font + 4)..]);
            int head = -1, hhea = -1;
            for (int i = 0; i < tables; i++)
            {
                int record = font + 12 + i * 16;
                int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(ttf[(record + 8)..]);
                switch (Tag(ttf, record))
                {
                    case "head": head = offset; break;
                    case "hhea": hhea = offset; break;
                }
            }
            if (head < 0 || hhea < 0) return 1f;
            int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(ttf[(head + 18)..]);
            int ascender = BinaryPrimitives.ReadInt16BigEndian(ttf[(hhea + 4)..]);
            int descender = BinaryPrimitives.ReadInt16BigEndian(ttf[(hhea + 6)..]);
            float ems = (ascender - descender) / (float)unitsPerEm;
            return unitsPerEm > 0 && ems > 0.1f && ems < 10f ? ems : 1f;
        }
        catch (ArgumentOutOfRangeException)
        {
            return 1f; // a truncated file: FontStashSharp will report it when it is added
        }
    }

    private static string Tag(ReadOnlySpan<byte> bytes, int at) => Encoding.ASCII.GetString(bytes.Slice(at, 4));
}
