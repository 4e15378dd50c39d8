/*
 * Fetches the bodies of remote configuration and pictures for JsonRemoteConfig and
 * PictureDownloader, which each pass their own limit and treat null bytes as failure. GetAsync
 * checks the scheme, then the response headers, then counts the body as it arrives, and the first
 * check to fail ends the download. Time-outs, connection errors and broken streams also come back
 * as problem text. Calls share no state: each makes its own client and token.
 */
using System.Net.Http.Headers;

namespace Podium.Game;

/// <summary>
/// Downloads an http(s) address into memory, refusing anything larger than a limit (by its declared length
/// or once that many bytes have arrived) and anything that takes longer than the time-out. Redirects are
/// followed only to http(s) addresses.
/// </summary>
public static class BoundedDownload
{
    /// <summary>The bytes, or null with <paramref name="problem"/> saying why not.</summary>
    public static async Task<(byte[] bytes, string problem)> GetAsync(Uri address, long maxBytes, TimeSpan timeout)
    {
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            return (null, $"{address} is not an http or https address");
        using var handler = new HttpClientHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 5 };
        using var client = new HttpClient(handler) { Timeout = timeout };
        client.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Podium", "1"));
        // HttpClient.Timeout stops counting once the headers are in, because of
        // ResponseHeadersRead; this token also limits the body reads.
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            // After redirects the request message holds the last address, so the scheme is checked
            // again on it.
            var final = response.RequestMessage?.RequestUri ?? address;
            if (final.Scheme != Uri.UriSchemeHttp && final.Scheme != Uri.UriSchemeHttps)
                return (null, $"{address} redirected to {final}, which is not http or https");
            if (!response.IsSuccessStatusCode) return (null, $"{address} answered {(int)response.StatusCode} {response.ReasonPhrase}");
            // A response without a declared length skips this check and is limited by the loop
            // alone.
            if (response.Content.Headers.ContentLength is { } declared && declared > maxBytes)
                return (null, $"{address} holds {declared} bytes, more than {maxBytes}");
            await using var stream = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            using var memory = new MemoryStream();
            var buffer = new byte[81920];
            int read;
            while ((read = await stream.ReadAsync(buffer, cancel.Token).ConfigureAwait(false)) > 0)
            {
                // Checked before writing, so memory never holds more than maxBytes. With a limit
                // of 262144, three full reads make 245760; 16384 more still pass, 16385 don't.
                if (memory.Length + read > maxBytes) return (null, $"{address} sent more than {maxBytes} bytes");
                memory.Write(buffer, 0, read);
            }
            return (memory.ToArray(), null);
        }
        catch (OperationCanceledException)
        {
            return (null, $"{address} took longer than {timeout.TotalSeconds:0.##} s");
        }
        catch (HttpRequestException e)
        {
            return (null, $"{address} couldn't be reached: {e.Message}");
        }
        catch (IOException e)
        {
            return (null, $"{address} broke off: {e.Message}");
        }
    }
}
