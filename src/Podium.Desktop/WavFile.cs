/*
 * Builds a whole WAV file in memory: a fixed header, its sizes worked out from the sample count
 * before anything is written, then the samples.
 */
using System.Text;

namespace Podium.Desktop;

/// <summary>Mono 16-bit PCM as the bytes of a WAV file.</summary>
internal static class WavFile
{
    /// <summary>
    /// 12 bytes of RIFF header, 24 of format chunk and 8 of data chunk header.
    /// </summary>
    private const int HeaderBytes = 44;
    private const short PcmFormat = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;
    private const int FormatChunkBytes = 16;

    public static byte[] Encode(short[] samples, int sampleRate)
    {
        var dataBytes = samples.Length * BytesPerSample;
        using var stream = new MemoryStream(HeaderBytes + dataBytes);
        using (var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            // Written as bare bytes, since BinaryWriter would put a length before a string.
            w.Write("RIFF"u8);
            // Leaves out the tag and this size field: 100 samples give 44 - 8 + 200 = 236.
            w.Write(HeaderBytes - 8 + dataBytes);
            w.Write("WAVE"u8);
            w.Write("fmt "u8);
            w.Write(FormatChunkBytes);
            w.Write(PcmFormat);
            w.Write(Channels);
            w.Write(sampleRate);
            w.Write(sampleRate * Channels * BytesPerSample);
            w.Write((short)(Channels * BytesPerSample));
            w.Write((short)(BytesPerSample * 8));
            w.Write("data"u8);
            w.Write(dataBytes);
            foreach (var s in samples) w.Write(s);
        }
        return stream.ToArray();
    }
}
