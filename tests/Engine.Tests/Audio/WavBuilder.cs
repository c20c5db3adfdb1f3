using System.Buffers.Binary;
using System.Text;

namespace BingoTrails.Engine.Tests.Audio;

/// <summary>Writes small WAV files byte by byte, including the broken ones a loader must refuse.</summary>
internal static class WavBuilder
{
    /// <summary>A RIFF WAVE file with a format chunk (plain, or extensible when <paramref name="extensible"/>), optional extra chunks, and data.</summary>
    public static byte[] Build(ushort format, ushort channels, int rate, ushort bits, byte[] data,
        bool extensible = false, (string Id, byte[] Body)[]? extraChunks = null, int? declaredDataSize = null, ushort? blockAlign = null)
    {
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(0); w.Write("WAVE"u8);
        ushort align = blockAlign ?? (ushort)(channels * bits / 8);
        w.Write("fmt "u8);
        w.Write(extensible ? 40 : 16);
        w.Write(extensible ? (ushort)0xFFFE : format);
        w.Write(channels); w.Write(rate); w.Write(rate * align); w.Write(align); w.Write(bits);
        if (extensible)
        {
            w.Write((ushort)22); w.Write(bits); w.Write(channels == 1 ? 4 : 3);
            var guid = new byte[16];
            BinaryPrimitives.WriteUInt16LittleEndian(guid, format);
            w.Write(guid);
        }
        foreach (var (id, body) in extraChunks ?? Array.Empty<(string, byte[])>()) Chunk(w, id, body);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(declaredDataSize ?? data.Length);
        w.Write(data);
        var bytes = ms.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    /// <summary>A 16-bit mono clip of <paramref name="seconds"/> at <paramref name="rate"/>.</summary>
    public static byte[] Silence16(float seconds, int rate = 8000) =>
        Build(1, 1, rate, 16, new byte[(int)(seconds * rate) * 2]);

    private static void Chunk(BinaryWriter w, string id, byte[] body)
    {
        w.Write(Encoding.ASCII.GetBytes(id));
        w.Write(body.Length);
        w.Write(body);
        if ((body.Length & 1) == 1) w.Write((byte)0);
    }
}
