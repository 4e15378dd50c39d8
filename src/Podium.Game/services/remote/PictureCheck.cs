using StbImageSharp;

namespace Podium.Game;

/// <summary>
/// Whether downloaded bytes are a picture the game shows: a PNG or JPEG by its signature, of sensible
/// dimensions by its header, that decodes in full. Returns the decoded pixels (RGBA, top row first).
/// </summary>
public static class PictureCheck
{
    /// <summary>A larger side is not a promotion picture (and would cost a lot of memory to decode).</summary>
    public const int MaxSide = 4096;

    private static readonly byte[] PngSignature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly byte[] JpegSignature = { 0xFF, 0xD8, 0xFF };

    public static (ImageResult picture, string problem) Decode(byte[] bytes)
    {
        if (!StartsWith(bytes, PngSignature) && !StartsWith(bytes, JpegSignature)) return (null, "it is neither a PNG nor a JPEG picture");
        ImageInfo? info;
        using (var header = new MemoryStream(bytes, writable: false)) info = ImageInfo.FromStream(header);
        if (info is not { } i || i.Width <= 0 || i.Height <= 0) return (null, "its picture header can't be read");
        if (i.Width > MaxSide || i.Height > MaxSide) return (null, $"it is {i.Width} × {i.Height} pixels, larger than {MaxSide} on a side");
        try
        {
            var picture = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return picture.Width == i.Width && picture.Height == i.Height ? (picture, null) : (null, "it doesn't decode to its declared size");
        }
        // the decoder reports a broken file with a plain exception of any kind
        catch (Exception e)
        {
            return (null, $"it doesn't decode ({e.Message})");
        }
    }

    private static bool StartsWith(byte[] bytes, byte[] signature) => bytes.Length >= signature.Length && bytes.AsSpan(0, signature.Length).SequenceEqual(signature);
}
