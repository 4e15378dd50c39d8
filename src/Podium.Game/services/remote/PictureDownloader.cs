using StbImageSharp;

namespace Podium.Game;

/// <summary>
/// Downloads the cross-promotion picture: http(s) addresses only, at most <see cref="MaxBytes"/>, within the
/// time-out, and only a PNG or JPEG that decodes. Anything else ends with a problem and no picture.
/// </summary>
public sealed class PictureDownloader
{
    public const long MaxBytes = 2L * 1024 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private readonly TimeSpan timeout;

    public PictureDownloader(TimeSpan? timeout = null) => this.timeout = timeout ?? DefaultTimeout;

    public async Task<(ImageResult picture, string problem)> DownloadAsync(string address)
    {
        if (!OutsidePages.TryParseWeb(address, out var uri)) return (null, $"'{address}' is not an http or https address");
        var (bytes, problem) = await BoundedDownload.GetAsync(uri, MaxBytes, timeout).ConfigureAwait(false);
        if (bytes == null) return (null, problem);
        var (picture, pictureProblem) = PictureCheck.Decode(bytes);
        return picture == null ? (null, $"{uri}: {pictureProblem}") : (picture, null);
    }
}
