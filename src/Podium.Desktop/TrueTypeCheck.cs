using System.Buffers.Binary;
using System.Text;

namespace Podium.Desktop;

/// <summary>
/// A look at a font file's table directory before the rasteriser gets it: the rasteriser trusts the file's
/// offsets and crashes the process on a truncated or foreign file, where the game should name the file.
/// </summary>
internal static class TrueTypeCheck
{
    private const int HeaderBytes = 12, RecordBytes = 16;
    private const uint TrueTypeVersion = 0x00010000, AppleTrueType = 0x74727565; // "true"
    private static readonly string[] RequiredTables = { "cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf" };

    /// <summary>Null when the bytes hold a TrueType font whose tables lie inside the file, else what is wrong.</summary>
    public static string Problem(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderBytes) return "it is too short to be a font";
        var version = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (version != TrueTypeVersion && version != AppleTrueType) return "it is not a TrueType font";
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (HeaderBytes + tables * RecordBytes > file.Length) return "its table directory is cut short";
        var found = new HashSet<string>();
        for (var i = 0; i < tables; i++)
        {
            var record = file.Slice(HeaderBytes + i * RecordBytes, RecordBytes);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            var tag = Encoding.ASCII.GetString(record[..4]);
            if ((ulong)offset + length > (ulong)file.Length) return $"its '{tag}' table lies past the end of the file";
            found.Add(tag);
        }
        var missing = RequiredTables.FirstOrDefault(t => !found.Contains(t));
        return missing == null ? null : $"it has no '{missing}' table";
    }
}
