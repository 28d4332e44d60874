using System.Buffers.Binary;
using System.Text;

namespace Brimlock.Desktop;

/// <summary>Makes one face of a <c>.ttc</c> collection loadable as a plain font.</summary>
public static class FontCollection
{
    private const int DirectoryHeader = 12;
    private const int TableRecord = 16;

    // The pan-CJK families keep a face for each region; this marks the Simplified Chinese one in its name.
    private static readonly byte[] Simplified = Encoding.BigEndianUnicode.GetBytes(" SC");

    /// <summary>
    /// Copies a face's table directory to the start of the file. Table offsets count from the file's start, so
    /// they stay right. A plain font is left alone.
    /// </summary>
    public static void BringFaceToFront(Span<byte> file)
    {
        if (!file.StartsWith("ttcf"u8)) return;
        int chosen = Number(file, DirectoryHeader);
        for (int face = Number(file, 8) - 1; face >= 0; face--)
        {
            int start = Number(file, DirectoryHeader + face * sizeof(int));
            if (Names(file, start).IndexOf(Simplified) >= 0) chosen = start;
        }

        TableDirectory(file, chosen).CopyTo(file);
    }

    private static Span<byte> TableDirectory(Span<byte> file, int start) =>
        file.Slice(start, DirectoryHeader + BinaryPrimitives.ReadUInt16BigEndian(file[(start + 4)..]) * TableRecord);

    private static ReadOnlySpan<byte> Names(Span<byte> file, int start)
    {
        Span<byte> records = TableDirectory(file, start)[DirectoryHeader..];
        for (; !records.IsEmpty; records = records[TableRecord..])
        {
            if (records.StartsWith("name"u8)) return file.Slice(Number(records, 8), Number(records, 12));
        }

        return [];
    }

    private static int Number(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes[at..]);
}
