/*
 * Builds picture bytes in memory, so tests need no image files. Png writes the signature and then
 * the IHDR, IDAT and IEND chunks; Chunk frames each one with its length and checksum, using
 * BigEndian and Crc32.
 */
using System.IO.Compression;

namespace Podium.Game.Tests.Services;

/// <summary>Small pictures made on the spot: a PNG of one colour, a JPEG, and bytes that only pretend to be pictures.</summary>
internal static class TestPictures
{
    /// <summary>An 8 × 8 red baseline JPEG.</summary>
    public static readonly byte[] Jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgICAgMCAgIDAwMDBAYEBAQEBAgGBgUGCQgKCgkICQkKDA8MCgsOCwkJDRENDg8QEBEQCgwSExIQEw8QEBD/2wBDAQMDAwQDBAgEBAgQCwkLEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBD/wAARCAAIAAgDAREAAhEBAxEB/8QAFAABAAAAAAAAAAAAAAAAAAAACP/EABQQAQAAAAAAAAAAAAAAAAAAAAD/xAAVAQEBAAAAAAAAAAAAAAAAAAAHCf/EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAMAwEAAhEDEQA/ADoDFU3/2Q==");

    private static readonly byte[] PngSignature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    /// <summary>A <paramref name="width"/> × <paramref name="height"/> RGBA PNG filled with one colour.</summary>
    public static byte[] Png(int width, int height, byte r = 229, byte g = 57, byte b = 53)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // Each row starts with its filter type, 0 for none, so a row takes 1 + 4 × width
            // bytes.
            raw.WriteByte(0);
            for (var x = 0; x < width; x++) raw.Write(new byte[] { r, g, b, 255 });
        }
        var packed = new MemoryStream();
        // Disposing the stream writes the last block and checksum, so packed is complete only
        // after this using.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw.ToArray());
        var png = new MemoryStream();
        png.Write(PngSignature);
        var header = new byte[13];
        BigEndian(header, 0, width);
        BigEndian(header, 4, height);
        // Eight bits a channel, then colour type 6 (RGBA); the last three bytes stay 0: deflate,
        // standard filtering, no interlace.
        header[8] = 8;
        header[9] = 6;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>A PNG signature followed by <paramref name="length"/> bytes of nothing.</summary>
    public static byte[] FakePng(int length)
    {
        // The length counts the signature too: 20 gives 8 signature bytes and 12 zeros, and below
        // 8 CopyTo throws.
        var bytes = new byte[length];
        PngSignature.CopyTo(bytes, 0);
        return bytes;
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type).CopyTo(head, 4);
        s.Write(head);
        s.Write(data);
        var crc = new byte[4];
        // The checksum covers type and data but not the length, hence the skip of 4.
        BigEndian(crc, 0, (int)Crc32(head.AsSpan(4).ToArray().Concat(data).ToArray()));
        s.Write(crc);
    }

    private static void BigEndian(byte[] b, int at, int v)
    {
        // PNG stores integers high byte first: 300 becomes 0, 0, 1, 44.
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }

    private static uint Crc32(byte[] data)
    {
        // PNG's CRC-32 starts from all ones, takes bits lowest first and inverts the result.
        var crc = 0xFFFFFFFFu;
        foreach (var d in data)
        {
            crc ^= d;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
